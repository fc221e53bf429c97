namespace Hosedown.Game.Services.Revenue;

/// <summary>The client of the attribution service, whose events carry texts only.</summary>
public interface IAppsFlyer
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
