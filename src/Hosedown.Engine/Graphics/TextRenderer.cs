namespace Hosedown.Engine.Graphics;

/// <summary>Draws one line of outlined text in the world, centred on the object.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The font's size in world units.</summary>
    public float Size { get; set; } = 0.3f;

    public override void Draw(DrawList list)
    {
        var pen = new Vector2(App.Art.Font.Measure(Text, Size), Font.CapHeight * Size) / -2f;
        var style = new TextStyle(Size, Color, Owner.DrawMatrix, Detail: Sprite.PixelsPerUnit);
        list.AddText(Text, pen, style with { Color = Font.OutlineColor.WithAlpha(Alpha * Alpha) }, outline: true);
        list.AddText(Text, pen, style, outline: false);
    }
}
