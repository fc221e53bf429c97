namespace Hosedown.Game.Shell.Startup;

/// <summary>Every saved model of the game.</summary>
public static class ProgressModels
{
    /// <summary>In the order in which the cloud copy lists them.</summary>
    public static IReadOnlyList<Type> All { get; } =
    [
    ];
}
