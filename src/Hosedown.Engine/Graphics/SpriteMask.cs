namespace Hosedown.Engine.Graphics;

/// <summary>A window in the world, outside which the sprites that are given this mask cannot be seen.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The window in the object's own space.</summary>
    public required Rect Area { get; set; }

    public Rect Bounds => Area.Transformed(Owner.DrawMatrix);
}
