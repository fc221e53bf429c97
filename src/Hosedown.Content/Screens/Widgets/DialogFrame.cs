namespace Hosedown.Content.Screens.Widgets;

/// <summary>
/// The usual dialog: a dark backdrop that stops the pointer, and a panel with a title ribbon and a close button.
/// </summary>
/// <remarks>
/// Add the dialog's view to the root's object, and its content to the panel, whose top 70 units the ribbon covers.
/// </remarks>
public sealed record DialogFrame(UiRect Root, Image Panel, Label Title, Button Close)
{
    private const float RibbonHeight = 104f;

    /// <summary>How far from the middle of the screen the close button may stand and still clear the edge.</summary>
    private const float FarthestClose = 312f;

    /// <summary>The title is a term; without one, code sets its text.</summary>
    public static DialogFrame Create(string name, string? title, float width, float height)
    {
        var root = CreateBackdrop(name);
        var panel = root.AddPanel(width, height);
        var closeX = MathF.Min((width / 2f) - 14f, FarthestClose);
        var ribbon = panel.AddRibbon(2f * (closeX - 31f), RibbonHeight).Image.At(Anchors.Top, 0f, -4f);
        var label = ribbon.AddText("Title", 40f, ribbon.Rect.Width - 120f).At(0f, 10f);
        label.Term = title;
        return new DialogFrame(root, panel, label, panel.AddCloseButton().At(Anchors.Top, closeX, -10f));
    }

    /// <summary>Makes the panel a column that is as tall as what is added to it from now on.</summary>
    public void FitContent(float spacing, float padding)
    {
        Panel.Owner.Add(new ColumnLayout { Spacing = spacing, Padding = new(0f, padding), FitsContent = true });
        foreach (var ornament in Panel.Owner.Children)
        {
            ornament.Get<UiRect>().IgnoresLayout = true;
        }
    }

    /// <summary>The backdrop alone, for a dialog of another shape.</summary>
    public static UiRect CreateBackdrop(string name)
    {
        var root = new SceneObject(name).Add(new UiRect()).Stretched();
        root.AddShade(UiColors.Backdrop).Named("Backdrop").Blocking();
        return root;
    }
}
