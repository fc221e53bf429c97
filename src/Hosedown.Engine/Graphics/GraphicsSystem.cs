using System.Runtime.InteropServices;

namespace Hosedown.Engine.Graphics;

/// <summary>Keeps what draws, and turns it into a draw list when a backend asks. Without a window nobody asks.</summary>
public sealed class GraphicsSystem
{
    private readonly Application _app;
    private readonly DrawList _list;
    private readonly Dictionary<IDrawSource, long> _sources = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> _sorted = [];
    private readonly Camera _standIn = new SceneObject("Camera").Add(new Camera());
    private long _added;

    internal GraphicsSystem(Application app) => (_app, _list) = (app, new DrawList(app));

    /// <summary>The camera in use; in a scene without one, a standard camera on the origin.</summary>
    public Camera Camera => Cameras.Count > 0 ? Cameras[^1] : _standIn;

    /// <summary>Screen pixels to a pixel of a world sprite, as the standard camera shows it.</summary>
    public float WorldDetail =>
        _app.Screen.Height / _app.Screen.InterfaceSize.Y * Canvas.DesignSize.X / (Camera.StandardWidth * Sprite.PixelsPerUnit);

    internal List<Camera> Cameras { get; } = [];

    public void Add(IDrawSource source) => _sources[source] = _added++;

    public void Remove(IDrawSource source) => _sources.Remove(source);

    /// <summary>The picture as it stands now. The list is reused by the next call.</summary>
    public DrawList Compose()
    {
        _sorted.Clear();
        var shownLayers = Camera.CullingMask;
        foreach (var (source, age) in _sources)
        {
            if (source is Renderer renderer && !shownLayers.Contains(renderer.Owner.Layer))
            {
                continue;
            }

            _sorted.Add(new Entry(((long)source.SortingLayer << 32) + source.SortingOrder, age, source));
        }

        CollectionsMarshal.AsSpan(_sorted).Sort();
        _list.Clear(Camera.Background);
        bool? onScreen = null;
        foreach (var (_, _, source) in _sorted)
        {
            if (onScreen != source.IsOnScreen)
            {
                onScreen = source.IsOnScreen;
                _list.BeginBatch(source.IsOnScreen);
            }

            try
            {
                source.Draw(_list);
            }
            catch (Exception exception)
            {
                _app.Log.Error(exception, source);
            }
        }

        return _list;
    }

    private readonly record struct Entry(long Depth, long Age, IDrawSource Source) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Depth != other.Depth ? Depth.CompareTo(other.Depth) : Age.CompareTo(other.Age);
    }
}
