namespace Hosedown.Engine.Graphics;

/// <summary>Draws a thin circle as short strokes. As one sprite, a large ring would cost a screenful of clear pixels.</summary>
public sealed class RingRenderer : Renderer
{
    private const int Strokes = 72;

    /// <summary>Drawn from left to right along each stroke.</summary>
    public required Sprite Sprite { get; init; }

    /// <summary>Follows the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.04f;

    public override void Draw(DrawList list)
    {
        var (center, radius) = (Owner.DrawPosition, Radius * MathF.Abs(Owner.Scale.X));
        var area = Rect.Around(Vector2.Zero, new Vector2(2f * radius * MathF.Tan(MathF.PI / Strokes), Width));
        for (var i = 0; i < Strokes && radius > 0f; i++)
        {
            var outwards = Angles.ToDirection(360f * i / Strokes);
            var pose = Matrix3x2.Create(outwards.Perpendicular(), outwards, center + (outwards * radius));
            list.Add(new Quad(Sprite, area, pose, Color));
        }
    }
}
