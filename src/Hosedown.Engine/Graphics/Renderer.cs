namespace Hosedown.Engine.Graphics;

/// <summary>Whatever adds quads to the picture. Lower layers, then lower orders, then older sources are drawn first.</summary>
public interface IDrawSource
{
    int SortingLayer { get; }
    int SortingOrder { get; }

    /// <summary>Whether the quads are in interface units on the screen, rather than in the world.</summary>
    bool IsOnScreen { get; }

    void Draw(DrawList list);
}

/// <summary>A component that draws in the world while it is running.</summary>
public abstract class Renderer : Component, IDrawSource
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <inheritdoc cref="Quad.Additive"/>
    public bool Additive { get; set; }

    bool IDrawSource.IsOnScreen => false;

    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => App.Graphics.Add(this);

    protected override void OnDisabled() => App.Graphics.Remove(this);
}
