namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>What a built level tells its scene: where the player starts, and how far the camera may look.</summary>
public sealed class LevelFrame : Component
{
    public required Vector2 PlayerStart { get; init; }
    public required Rect CameraConfines { get; init; }
}
