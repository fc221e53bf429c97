/*
 * Puts an element into its start state at once, then starts the tween to its end state through
 * StartAfter, which handles the delay, the real-time running and the completion callback alike for
 * scale, position and alpha.
 */
namespace Hosedown.Game.Shell.Visuals;

/// <summary>The ways in which interface elements appear. A delay passes in game time; the movement itself in real time.</summary>
public static class UIAnimationExtension
{
    public static void BubbleShowAnimation(
        this UiElement target, float startValue, float endValue, float duration, float delay = 0f, Action? onComplete = null)
    {
        var shown = target.Owner;
        // An earlier tween still running would otherwise overwrite the start scale set next.
        shown.KillTweens();
        shown.LocalScale = new Vector2(startValue);
        StartAfter(target, delay, () => shown.ScaleTo(endValue, duration).Eased(Ease.OutBack), onComplete);
    }

    /// <summary>Shows a hidden element, growing it from nothing.</summary>
    public static void PopIn(this UiElement target, float duration, float delay = 0f)
    {
        // Activated first, while the start scale of 0 from the next call keeps it invisible until
        // the delay has passed.
        target.Owner.SetActive(true);
        target.BubbleShowAnimation(0f, 1f, duration, delay);
    }

    public static void MovementShowAnimation(
        this UiElement target, Vector2 startValue, Vector2 endValue, float duration, float delay = 0f, Action? onComplete = null)
    {
        target.Rect.AnchoredPosition = startValue;
        StartAfter(target, delay, () => target.Rect.MoveAnchoredTo(endValue, duration).Eased(Ease.OutBack), onComplete);
    }

    public static void FadeAnimation(
        this UiGroup group, float startValue, float endValue, float duration, float delay = 0f, Action? onComplete = null)
    {
        group.Alpha = startValue;
        StartAfter(group, delay, () => group.FadeTo(endValue, duration), onComplete);
    }

    /// <summary>
    /// Takes a factory rather than a tween, so that the tween is created only once the delay is
    /// over; a delay of 0 starts it within the call itself.
    /// </summary>
    private static void StartAfter(Component owner, float delay, Func<Tween> start, Action? onComplete)
    {
        if (delay == 0f)
        {
            Start();
        }
        else
        {
            owner.CallAfter(delay, Start);
        }

        void Start() => start().Unscaled().Then(onComplete);
    }
}
