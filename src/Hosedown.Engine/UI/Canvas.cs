namespace Hosedown.Engine.UI;

public enum CanvasMode
{
    /// <summary>Covers the screen, above everything else.</summary>
    Overlay,

    /// <summary>Covers the screen, and is sorted among the sprites by its layer and order.</summary>
    Camera,

    /// <summary>Stands in the world at its object's pose, and takes no pointer.</summary>
    World,
}

/// <summary>The root of a tree of interface objects.</summary>
/// <remarks>A canvas inside another only lifts its part of the tree to its own layer and order, and out of any clip.</remarks>
public sealed class Canvas : UiElement, IDrawSource
{
    public static readonly Vector2 DesignSize = new(720f, 1280f);

    /// <summary>
    /// How far an item of a row, column or grid may draw outside its rectangle and still not be culled too soon.
    /// </summary>
    private const float ItemOverhang = 64f;

    private static readonly Rect Everywhere = Geometry.Rect.Around(Vector2.Zero, new Vector2(1e9f));

    private Canvas? _outer;
    private float _worldDetail = 1f;

    internal delegate void Visitor<in TState>(TState state, Graphic graphic, Color shade, Rect? clip);

    public CanvasMode Mode { get => _outer?.Mode ?? field; set; }
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The size that the canvas is laid out for; it is scaled so that this height fills the screen's.</summary>
    public Vector2 ReferenceResolution { get; set; } = DesignSize;

    int IDrawSource.SortingLayer => DrawLayer;
    bool IDrawSource.IsOnScreen => Mode != CanvasMode.World;

    private int DrawLayer => Mode == CanvasMode.Overlay ? int.MaxValue : SortingLayer;

    void IDrawSource.Draw(DrawList list)
    {
        var detail = Mode == CanvasMode.World ? _worldDetail : 1f;
        VisitVisible(
            (list, detail), static (with, graphic, shade, clip) => graphic.Paint(new Brush(with.list, shade, clip, with.detail)));
    }

    internal bool IsBelow(Canvas other) => (DrawLayer, SortingOrder).CompareTo((other.DrawLayer, other.SortingOrder)) < 0;

    internal override void OnAttached()
    {
        base.OnAttached();
        if (Mode != CanvasMode.World && Rect.Size == Vector2.Zero)
        {
            Rect.Size = ReferenceResolution;
        }
    }

    internal void FitScreen()
    {
        _outer = Owner.Parent?.FindInParents<Canvas>();
        if (_outer is null && Mode != CanvasMode.World)
        {
            var screen = App.Screen.InterfaceSize;
            var scale = screen.Y / ReferenceResolution.Y;
            Rect.Size = screen / scale;
            Owner.LocalScale = new Vector2(scale);
            Owner.Position = Vector2.Zero;
        }
    }

    internal Graphic? HitTest(Vector2 point)
    {
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<UiGroup>() is { Enabled: true, BlocksPointer: false })
            {
                return null;
            }
        }

        return Mode == CanvasMode.World ? null : HitTest(Owner, point);
    }

    /// <summary>Goes through the graphics that can be seen, in drawing order.</summary>
    internal void VisitVisible<TState>(TState state, Visitor<TState> visit)
    {
        var shade = Color.White;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            shade *= above.Find<UiGroup>()?.Shade ?? Color.White;
        }

        var view = Mode == CanvasMode.World ? Everywhere : Geometry.Rect.Around(Vector2.Zero, App.Screen.InterfaceSize);
        Visit(Owner, shade, view, isClipped: false, state, visit);
    }

    protected override void OnCreated()
    {
        FitScreen();

        // Taken once, so that a canvas that swells and shrinks is not baked anew at every size.
        _worldDetail = Owner.Scale.Y == 0f ? 1f : MathF.Abs(Owner.Scale.Y) * Sprite.PixelsPerUnit;
    }

    protected override void OnEnabled()
    {
        App.Ui.Add(this);
        App.Graphics.Add(this);
    }

    protected override void OnDisabled()
    {
        App.Ui.Remove(this);
        App.Graphics.Remove(this);
    }

    private static Graphic? HitTest(SceneObject node, Vector2 point)
    {
        if (node.Find<UiGroup>() is { Enabled: true, BlocksPointer: false }
            || (node.Find<UiClip>() is { Enabled: true } clip && !clip.Rect.Contains(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsPartOfParentsCanvas(node.Children[i]) && HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic && graphic.Catches(point))
            {
                return graphic;
            }
        }

        return null;
    }

    private static void Visit<TState>(
        SceneObject node, Color shade, Rect view, bool isClipped, TState state, Visitor<TState> visit)
    {
        shade *= node.Find<UiGroup>() is { Enabled: true } group ? group.Shade : Color.White;
        if (shade.A <= 0f || node.LocalScale.X * node.LocalScale.Y == 0f)
        {
            return;
        }

        var holdsItems = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Graphic { IsRunning: true, Alpha: > 0f } graphic when graphic.Rect.Bounds.Overlaps(view):
                    visit(state, graphic, shade, isClipped ? view : null);
                    break;
                case UiClip { IsRunning: true } clip:
                    (view, isClipped) = (view.Intersect(clip.Rect.Bounds), true);
                    break;
                case LayoutGroup:
                    holdsItems = true;
                    break;
            }
        }

        for (var i = 0; !view.IsEmpty && i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (IsPartOfParentsCanvas(child) && !(holdsItems && isClipped && IsFarOutside(child, view)))
            {
                Visit(child, shade, view, isClipped, state, visit);
            }
        }
    }

    private static bool IsPartOfParentsCanvas(SceneObject child) =>
        child.IsActive && child.Find<Canvas>() is not { IsRunning: true };

    private static bool IsFarOutside(SceneObject item, Rect view) =>
        item.Find<UiRect>() is { } rect && !rect.Bounds.Inflated(ItemOverhang).Overlaps(view);
}
