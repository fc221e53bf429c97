namespace Hosedown.Engine.Graphics;

/// <summary>One picture to draw: a sprite, or a part of it, stretched over a rectangle and then transformed.</summary>
public struct Quad(Sprite sprite, Rect area, in Matrix3x2 transform, Color color)
{
    public static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    public Sprite Sprite = sprite;

    /// <summary>The rectangle that <see cref="Source"/> is stretched over, before the transform.</summary>
    public Rect Area = area;

    /// <summary>Into the space of the batch; the draw list carries it on to the screen.</summary>
    public Matrix3x2 Transform = transform;

    public Color Color = color;

    /// <summary>The part of the sprite to draw, as shares of it from the lower left.</summary>
    public Rect Source = Whole;

    /// <summary>Nothing is drawn outside this rectangle, given in the space of the batch.</summary>
    public Rect? Clip;

    /// <summary>Adds its light to what lies below instead of covering it.</summary>
    public bool Additive;

    /// <summary>Must meet its neighbours without a gap or an overlap, even at the cost of sharpness.</summary>
    public bool IsTile;

    /// <summary>How far the sprite's colours give way to white, from 0 to 1.</summary>
    public float Flash;

    /// <summary>How far the sprite loses its colour, from 0 to 1. A flash takes precedence.</summary>
    public float Grey;

    /// <summary>The share that shows, clockwise from the top.</summary>
    public float RadialFill = 1f;

    /// <summary>Where a band of light crosses the sprite, from 1 to 0; at either end it cannot be seen.</summary>
    public float Shine;

    /// <summary>
    /// How many times its own size the sprite is meant to be seen at, which decides how finely it is baked. It should not
    /// follow a running animation. The draw list turns it into screen pixels to a pixel of the sprite.
    /// </summary>
    public float Detail = 1f;
}
