using Hosedown.Engine.Tests.Support;

namespace Hosedown.Engine.Tests.UI;

/// <summary>An application with an empty canvas, and a hand to work it.</summary>
public sealed class Workbench : TestApp
{
    public Workbench() => Canvas = Root.AddChild("Canvas").Add(new Canvas());

    public Canvas Canvas { get; }

    public static T Add<T>(UiElement parent, T element, Vector2 size, Vector2 place = default)
        where T : UiElement
    {
        parent.Owner.AddChild(typeof(T).Name).Add(element).Rect.Size = size;
        element.Rect.AnchoredPosition = place;
        return element;
    }

    public static Button AddButton(UiElement parent, Action onClick, Vector2 place = default)
    {
        var button = Add(parent, new PointerArea(), new(100f), place).Owner.Add(new Button());
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Presses at the first point, goes through the others a frame apart, and lets go.</summary>
    public void Stroke(params IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            App.Input.MovePointer(point);
            App.Input.SetPointerDown(true);
            RunFrames();
        }

        App.Input.SetPointerDown(false);
        RunFrames();
    }

    public void Press(Key key)
    {
        App.Input.SetKeyDown(key, true);
        App.Input.SetKeyDown(key, false);
        RunFrames();
    }
}
