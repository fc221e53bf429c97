namespace Hosedown.Engine.Graphics;

/// <summary>Draws a beam between two points of the world. A sprite with insets keeps the shape of its two ends.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector2 Start { get; set; }
    public Vector2 End { get; set; }
    public float Width { get; set; } = 0.1f;

    /// <summary>Drawn from left to right along the line.</summary>
    public Sprite Sprite { get; set; } = Sprite.White;

    public override void Draw(DrawList list)
    {
        var along = Start.DirectionTo(End);
        var area = Rect.At(0f, -Width / 2f, Start.DistanceTo(End), Width);
        var quad = new Quad(Sprite, area, Matrix3x2.Create(along, along.Perpendicular(), Start), Color) { Additive = Additive };
        list.AddSliced(quad, Width / App.Art.InfoOf(Sprite).Size.Y);
    }

    protected override void OnCreated() => App.Art.Expect(Sprite);
}
