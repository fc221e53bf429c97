using Hosedown.Content.Screens.Widgets;

namespace Hosedown.Playtest.Driving;

/// <summary>What can be seen on the screen.</summary>
public sealed class Eyes(Driver driver)
{
    public IEnumerable<Label> Labels() =>
        driver.App.Ui.VisibleGraphics().OfType<Label>().Where(label => label.PlainText.Length > 0);

    public IEnumerable<string> Texts() => Labels().Select(label => label.PlainText);

    /// <summary>The topmost visible label with a text, or else the topmost visible object of that name.</summary>
    public UiRect? Find(string textOrName)
    {
        var visible = driver.App.Ui.VisibleGraphics();
        visible.Reverse();
        return visible.Find(graphic => graphic is Label label && label.PlainText == textOrName)?.Rect
            ?? visible.Select(graphic => NamedAbove(graphic.Owner, textOrName)).FirstOrDefault(rect => rect is not null);
    }

    /// <summary>The running components of a type, in the scene and among the dialogs.</summary>
    public IEnumerable<T> All<T>()
        where T : Component =>
        driver.App.Scenes.Active.Root.AllInChildren<T>().Concat(driver.App.Scenes.Persistent.Root.AllInChildren<T>())
            .Where(component => component.IsRunning);

    /// <summary>Everything that a tap on its middle would click.</summary>
    public IEnumerable<UiRect> Pressable() => All<Component>()
        .Where(component => component is IPointerClickHandler and not Control { Answers: false })
        .Select(component => component.Owner.Find<UiRect>())
        .OfType<UiRect>()
        .Where(rect => Rect.Around(Vector2.Zero, driver.App.Screen.InterfaceSize).Contains(rect.Bounds.Center))
        .Where(driver.App.Ui.Reaches);

    private static UiRect? NamedAbove(SceneObject? node, string name) =>
        node is null ? null : node.Name == name ? node.Find<UiRect>() : NamedAbove(node.Parent, name);
}
