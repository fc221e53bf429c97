/*
 * Builds the consent view: a panel with the question, two links and two answers, plus two hidden
 * pages of text. AddPage makes a link together with the page it belongs to, and Create gives both
 * pairs and the answer buttons to GdprView. Links and answers go through Springy for their press
 * animation.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Services.Consent;
using Hosedown.Game.UI.Widgets;

namespace Hosedown.Content.Screens.Dialogs;

/// <summary>The question of consent, under the logo, and its two pages of small print.</summary>
internal static class ConsentDialog
{
    public static GdprView Create()
    {
        var root = new SceneObject("GDPR").Add(new UiRect()).Stretched();
        var body = root.AddGroup("Body", 660f, 620f).At(0f, -270f);
        var panel = body.AddPanel(660f, 620f);
        panel.AddRibbon(570f, 104f).Image.At(Anchors.Top, 0f, -4f).AddLabel("CONSENT_TITLE", 40f, 420f).At(0f, 10f);
        panel.AddParagraph("CONSENT_TEXT", 560f, 130f, 28f).At(0f, 170f);
        return root.Owner.Add(new GdprView
        {
            ViewCanvasGroup = body,
            Pages = [AddPage(root, panel, "CONSENT_TERMS", 50f), AddPage(root, panel, "CONSENT_PRIVACY", -40f)],
            DeclineButton = panel.AddButton("CONSENT_DECLINE", ButtonColor.Red, 240f).At(-166f, -196f).Springy(),
            AcceptButton = panel.AddButton("CONSENT_ACCEPT", ButtonColor.Green, 316f).At(128f, -196f).Springy(),
        });
    }

    /// <summary>
    /// The button must already carry an AdditionalButtonAnimation. That one is switched off and its
    /// target handed to the new scaler, so that two animations do not drive the same target.
    /// </summary>
    private static Button Springy(this Button button)
    {
        var usualDip = button.Owner.Get<AdditionalButtonAnimation>();
        usualDip.Enabled = false;
        button.Owner.Add(new GdprButtonScaler { Target = usualDip.Target });
        return button.Clicking();
    }

    private static GdprPage AddPage(UiElement root, UiElement panel, string title, float linkY)
    {
        var frame = DialogFrame.Create(title + "_PAGE", title, 670f, 880f);
        frame.Panel.AddInset(600f, 750f).At(0f, -20f).AddParagraph(title + "_TEXT", 540f, 700f, 31f).Aligned(Anchors.TopLeft);
        // Hung on the root, not on the body, so fading or moving the body group leaves an open
        // page alone.
        root.Owner.AddChild(frame.Root.Hidden().Owner);
        return new(
            panel.AddButton(title, ButtonColor.Navy, 572f, 76f).At(0f, linkY).Springy(),
            frame.Root.Owner,
            frame.Close.Clicking());
    }
}
