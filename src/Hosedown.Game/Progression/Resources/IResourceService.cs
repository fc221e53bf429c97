namespace Hosedown.Game.Progression.Resources;

/// <summary>The wallet. It refuses nothing: whoever charges a price checks first that it can be paid.</summary>
public interface IResourceService
{
    long GetResourceAmount(ResourceType type);

    void SetResourceAmount(ResourceType type, long amount);

    /// <summary>Adds to the total; a negative amount pays a price.</summary>
    void AppendResourceAmount(ResourceType type, long amount);
}
