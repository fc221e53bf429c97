namespace Hosedown.Game.World;

/// <summary>The tags that rules look for on scene objects.</summary>
public static class Tags
{
    public const string Wall = "Wall";

    /// <summary>A collider that is only walked with, which shots pass through.</summary>
    public const string MovementComponent = "MovementComponent";
}
