namespace Hosedown.Engine.UI;

/// <summary>Runs the canvases: routes input to them, lays out what has changed, and draws them.</summary>
public sealed class UiSystem
{
    /// <summary>The canvases from the bottom to the top, once sorted.</summary>
    private readonly List<Canvas> _canvases = [];
    private readonly Queue<LayoutGroup> _dirtyLayouts = [];
    private readonly Application _app;
    private readonly PointerRouter _router;

    internal UiSystem(Application app)
    {
        _app = app;
        _router = new PointerRouter(this, app.Log);
    }

    internal List<HotKey> HotKeys { get; } = [];

    /// <summary>The topmost graphic that catches the pointer at a point of the screen.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        SortCanvases();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].HitTest(screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether a tap on the middle of an element would land on it, or on something under it in the tree.</summary>
    public bool Reaches(UiElement element) => HitTest(element.Rect.Bounds.Center)?.Owner.IsWithin(element.Owner) ?? false;

    /// <summary>Every graphic that can be seen now, from the bottom to the top.</summary>
    public List<Graphic> VisibleGraphics()
    {
        var visible = new List<Graphic>();
        SortCanvases();
        _canvases.ForEach(canvas => canvas.VisitVisible(visible, static (list, graphic, _, _) => list.Add(graphic)));
        return visible;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void QueueLayout(LayoutGroup layout) => _dirtyLayouts.Enqueue(layout);

    internal void RouteInput()
    {
        foreach (ref readonly var input in _app.Input.Events)
        {
            try
            {
                _router.Route(input);
            }
            catch (Exception exception)
            {
                _app.Log.Error(exception, input.Kind);
            }
        }
    }

    internal void LayOut()
    {
        foreach (var canvas in _canvases)
        {
            canvas.FitScreen();
        }

        while (_dirtyLayouts.TryDequeue(out var layout))
        {
            layout.Rebuild();
        }
    }

    /// <summary>An insertion sort: stable, free of garbage, and a single pass when nothing has moved.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            for (var j = i; j > 0 && _canvases[j].IsBelow(_canvases[j - 1]); j--)
            {
                (_canvases[j], _canvases[j - 1]) = (_canvases[j - 1], _canvases[j]);
            }
        }
    }
}
