namespace Hosedown.Game.Progression.Resources;

/// <summary>The pictures of one resource.</summary>
public sealed class ResourceGraphicsData
{
    /// <summary>The small icon beside a price.</summary>
    public required Sprite MiniIconSprite { get; init; }

    /// <summary>The icon on a card.</summary>
    public required Sprite SquareSprite { get; init; }

    /// <summary>The frames of its pickup in a level.</summary>
    public required Sprite[] AnimatedSprites { get; init; }
}

/// <summary>The name and pictures of one resource.</summary>
public sealed record ResourceSetup(ResourceType ResourceType, string ResourceNameKey, ResourceGraphicsData GraphicsData);

/// <summary>How each resource is named and drawn.</summary>
public sealed class ResourcesConfig
{
    public required IReadOnlyList<ResourceSetup> Setups { get; init; }

    public ResourceSetup GetSetup(ResourceType type) =>
        Find(type) ?? throw new ArgumentException($"Can not find setup with type:{type}");

    public ResourceGraphicsData GetGraphicsData(ResourceType type) =>
        Find(type)?.GraphicsData ?? throw new ArgumentException($"Can not find graphics data with type:{type}");

    private ResourceSetup? Find(ResourceType type) => Setups.FirstOrDefault(setup => setup.ResourceType == type);
}
