namespace Hosedown.Playtest.Shots;

/// <summary>
/// A walk through one feature, on a fresh save, that calls <see cref="Studio.Shoot"/> wherever there is something to see.
/// It may set the stage through the game's services; it is a photographer, not a player.
/// </summary>
/// <param name="Scene">The scene to start in; the launcher if none.</param>
public sealed record Scenario(string Name, string? Scene, Action<Studio> Walk)
{
    /// <summary>Whether the pictures have texts in them, and so are taken in every language.</summary>
    public bool HasTexts { get; init; } = true;

    /// <summary>The scenarios of every <see cref="IScenarioSet"/> in the playtest.</summary>
    public static IEnumerable<Scenario> All() => typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScenarioSet)))
        .SelectMany(type => ((IScenarioSet)Activator.CreateInstance(type)!).Scenarios())
        .OrderBy(scenario => scenario.Name, StringComparer.Ordinal);
}

/// <summary>The scenarios of one feature.</summary>
public interface IScenarioSet
{
    IEnumerable<Scenario> Scenarios();
}
