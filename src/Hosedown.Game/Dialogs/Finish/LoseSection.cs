/*
 * Brings in the advice and the continue button of a lost mission together, and reports the tap to
 * the caller.
 */
using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>The end of a lost mission: a word of advice, and the way back to the menu.</summary>
public sealed class LoseSection : Component
{
    private const float AppearDelay = 0.4f;
    private const float FadeSeconds = 0.3f;
    private const float SlideSeconds = 0.6f;
    private const float ButtonGrowSeconds = 0.5f;

    private static readonly Vector2 InPlace = new(0f, -82f);

    public required UiGroup Advice { get; init; }
    public required Button ContinueButton { get; init; }

    /// <summary>
    /// Call it once, as each call adds another click handler.
    /// </summary>
    public void Show(Action onContinue)
    {
        Advice.FadeAnimation(0f, 1f, FadeSeconds, AppearDelay);
        Advice.MovementShowAnimation(Vector2.Zero, InPlace, SlideSeconds, AppearDelay);
        ContinueButton.PopIn(ButtonGrowSeconds, AppearDelay);
        ContinueButton.Clicked += () =>
        {
            // Locked before the callback runs, so that a second tap cannot leave twice.
            ContinueButton.Interactable = false;
            onContinue();
        };
    }
}
