using Hosedown.Game.Shell.Screens;
using Hosedown.Game.World;

namespace Hosedown.Content.Screens.Widgets;

/// <summary>The widgets that show nothing themselves, and hold others.</summary>
public static class Boxes
{
    /// <summary>The root of a template, such as a card.</summary>
    public static UiRect New(string name, float width, float height) =>
        new SceneObject(name).Add(new UiRect()).Sized(width, height);

    /// <summary>The canvas of a scene's own interface, fitted to the screen.</summary>
    public static Canvas AddSceneCanvas(this SceneObject scene)
    {
        var canvas = scene.AddChild("Canvas").Add(new Canvas { Mode = CanvasMode.Camera, SortingLayer = SortingLayers.Hud });
        canvas.Owner.Add(new CanvasResizer());
        return canvas;
    }

    extension(UiElement parent)
    {
        /// <summary>Adds a child object that carries the given element.</summary>
        public T Add<T>(string name, T element)
            where T : UiElement => parent.Owner.AddChild(name).Add(element);

        /// <summary>An empty rectangle as large as its parent.</summary>
        public UiRect AddBox(string name) => parent.Add(name, new UiRect()).Stretched();

        public UiRect AddBox(string name, float width, float height) => parent.Add(name, new UiRect()).Sized(width, height);

        /// <summary>A box as large as its parent that fades as one.</summary>
        public UiGroup AddGroup(string name, float alpha = 1f) => parent.Add(name, new UiGroup { Alpha = alpha }).Stretched();

        public UiGroup AddGroup(string name, float width, float height) => parent.Add(name, new UiGroup()).Sized(width, height);

        /// <summary>A row that is as wide as its children.</summary>
        public RowLayout AddRow(string name, float height, float spacing = 8f, float padding = 0f) =>
            parent.Add(name, new RowLayout { Spacing = spacing, Padding = new(padding, 0f), FitsContent = true })
                .Sized(0f, height);

        /// <summary>A column that is as tall as its children.</summary>
        public ColumnLayout AddColumn(string name, float width, float spacing = 8f, float padding = 0f) =>
            parent.Add(name, new ColumnLayout { Spacing = spacing, Padding = new(0f, padding), FitsContent = true })
                .Sized(width, 0f);

        /// <summary>A grid that is as tall as its rows.</summary>
        public GridLayout AddGrid(string name, int columns, Vector2 cell, Vector2 spacing, bool centersShortRow = false) =>
            parent
                .Add(name, new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = spacing,
                    AlignsShortRow = centersShortRow,
                    FitsContent = true,
                })
                .Sized((columns * (cell.X + spacing.X)) - spacing.X, 0f);

        /// <summary>A clipped view over the content that a function adds to it. A short horizontal list is centred.</summary>
        public ScrollView AddScroll(
            string name, float width, float height, Func<UiRect, UiElement> addContent, bool horizontal = false)
        {
            var view = parent.AddBox(name, width, height);
            view.Owner.Add(new PointerArea());
            view.Owner.Add(new UiClip());
            var content = addContent(view).Docked(horizontal ? Anchors.Center : Anchors.Top).Rect;
            return view.Owner.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
        }
    }
}
