/*
 * Shows the latest reward large in the middle of the opening, with a pulsing hint to go on.
 * OpenRewardedChestDialog calls BreakPreview on every tap and AnimateLootDropping when the chest
 * lets a reward out. The animation sets no start values of its own, so it relies on the hidden
 * state that BreakPreview leaves behind.
 */
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>The reward that has just come out of the chest, large, with a hint to tap for the next.</summary>
public sealed class OpenRewardedChestPreview : Component
{
    private const float AnimationTime = 0.75f;
    private const float FadeDelay = 0.15f;
    private const float PeakScale = 2f;

    public required UiGroup LootCanvasGroup { get; init; }
    public required Label LootName { get; init; }
    public required ChestRewardedResourceView LootView { get; init; }
    public required Label ContinueInfo { get; init; }

    /// <summary>Where the reward starts from, relative to where it comes to rest.</summary>
    public required Vector2 DefaultLootPosition { get; init; }

    public void BreakPreview()
    {
        // Tweens are stopped first, as a running one would overwrite the values set below; this is
        // also what ends the endless pulse of the hint.
        LootCanvasGroup.KillTweens();
        LootCanvasGroup.Owner.KillTweens();
        ContinueInfo.KillTweens();
        LootCanvasGroup.Alpha = 0f;
        LootCanvasGroup.Owner.LocalPosition = DefaultLootPosition;
        LootCanvasGroup.Owner.LocalScale = Vector2.Zero;
        ContinueInfo.Alpha = 0f;
    }

    public void AnimateLootDropping(ChestRewardParameter reward, ChestRewardedResourceView card)
    {
        var loot = LootCanvasGroup.Owner;
        LootName.Text = reward.ReawrdName;
        LootView.UpdateView(card);
        // Visible after 0.15 + 0.375 seconds, at rest after 0.5625, and full size after 0.6 +
        // 0.15.
        LootCanvasGroup.FadeTo(1f, AnimationTime * 0.5f).After(FadeDelay);
        loot.MoveLocalTo(Vector2.Zero, AnimationTime * 0.75f);
        loot.ScaleTo(PeakScale, AnimationTime * 0.8f).Eased(Ease.Linear).Then(() =>
        {
            loot.ScaleTo(1f, AnimationTime * 0.2f);
            ContinueInfo.FadeTo(1f, AnimationTime).Eased(Ease.Linear).Forever(LoopStyle.BackAndForth);
        });
    }

    protected override void OnCreated() => BreakPreview();
}
