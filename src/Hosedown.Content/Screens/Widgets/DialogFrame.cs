namespace Hosedown.Content.Screens.Widgets;

/// <summary>The usual dialog: a dark backdrop that stops the pointer, and a panel with a title ribbon and a close button.</summary>
/// <remarks>Add the dialog's view to the root's object, and its content to the panel, whose top 70 units the ribbon covers.</remarks>
public sealed record DialogFrame(UiRect Root, Image Panel, Label Title, Button Close)
{
    private const float RibbonHeight = 104f;

    /// <summary>The title is a term; without one, code sets its text.</summary>
    public static DialogFrame Create(string name, string? title, float width, float height)
    {
        var root = CreateBackdrop(name);
        var panel = root.AddPanel(width, height);
        var ribbon = panel.AddRibbon(width - 90f, RibbonHeight).Image.At(Anchors.Top, 0f, -4f);
        var label = ribbon.AddText("Title", 40f, width - 210f).At(0f, 10f);
        label.Term = title;
        return new DialogFrame(root, panel, label, panel.AddCloseButton().At(Anchors.TopRight, -14f, -10f));
    }

    /// <summary>The backdrop alone, for a dialog of another shape.</summary>
    public static UiRect CreateBackdrop(string name)
    {
        var root = new SceneObject(name).Add(new UiRect()).Stretched();
        root.AddShade(UiColors.Backdrop).Named("Backdrop").Blocking();
        return root;
    }
}
