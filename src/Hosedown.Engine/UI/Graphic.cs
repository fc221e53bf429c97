namespace Hosedown.Engine.UI;

/// <summary>Something drawn in a rectangle of a canvas. Later siblings and children are drawn over earlier ones.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here. Off by default, so that decoration never steals a tap.</summary>
    public bool CatchesPointer { get; set; }

    internal bool Catches(Vector2 screenPoint) =>
        CatchesPointer && Rect.Contains(screenPoint) && (Owner.Find<IPointerFilter>()?.Catches(screenPoint) ?? true);

    internal abstract void Paint(in Brush brush);
}

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class PointerArea : Graphic
{
    public PointerArea() => CatchesPointer = true;

    internal override void Paint(in Brush brush) { }
}
