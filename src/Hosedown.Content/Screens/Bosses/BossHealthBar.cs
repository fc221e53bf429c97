/*
 * Builds the health bar of a boss and hands its parts to a BossHealthView. Two fills of equal size
 * lie in a clipped window inside the frame, the main one over a trail, with notches on top that
 * mark the quarters.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.UI.Hud;

namespace Hosedown.Content.Screens.Bosses;

/// <summary>The iron bar at the top of a boss fight, with its horned crest.</summary>
internal static class BossHealthBar
{
    private const float Width = 540f;
    private const float Height = 60f;
    private const float FillWidth = 456f;
    private const float FillHeight = 30f;
    private const int Quarters = 4;

    public static HudElement Create()
    {
        var root = Boxes.New("Boss health", Width, Height);
        // The group starts fully transparent, so nothing shows until the alpha of BossCanvasGroup
        // is raised.
        var group = root.AddGroup("Bar", alpha: 0f);
        group.AddImage("ui/boss/bar-frame", Width - 30f, Height).Docked(Anchors.Right);

        var window = group.AddBox("Window", FillWidth, FillHeight).Docked(Anchors.Right, -27f);
        window.Owner.Add(new UiClip());
        // The trail is added before the fill so that it lies beneath and shows only where the fill
        // has drawn back.
        var trail = window.AddImage("ui/boss/bar-hit", FillWidth, FillHeight);
        var fill = window.AddImage("ui/boss/bar-fill", FillWidth, FillHeight);
        // Starting at 1 and stopping before 4 leaves the ends unmarked: the notches fall at 114,
        // 228 and 342 of the 456 width.
        for (var notch = 1; notch < Quarters; notch++)
        {
            window.Add("Notch", new Image { Sprite = Sprite.White, Color = UiColors.Ink.WithAlpha(0.55f) })
                .Sized(3f, FillHeight)
                .At(Anchors.Left, FillWidth * notch / Quarters, 0f);
        }

        group.AddIcon("ui/icon-boss", 92f).At(Anchors.Left, 26f, 2f);
        return root.Owner.Add(new BossHealthView
        {
            BossCanvasGroup = group,
            HpBar = fill,
            ProgressBar = trail,
            DamageHitSprite = Sprite.Named("ui/boss/bar-hit"),
            DamageAlpha = 0.6f,
        });
    }
}
