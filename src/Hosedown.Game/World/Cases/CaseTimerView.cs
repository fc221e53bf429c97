/*
 * Shows the opening progress as a radial fill; Show grows the ring from nothing and Hide fades it
 * out. OnCreated must come first, as it records the full size that Show grows to.
 */
namespace Hosedown.Game.World.Cases;

/// <summary>The ring that fills as a case is being opened.</summary>
public sealed class CaseTimerView : Component
{
    private Vector2 _endScale;

    public required SpriteRenderer ProgressBackground { get; init; }
    public required SpriteRenderer Progress { get; init; }
    public required Ease ScaleChangeCurve { get; init; }
    public float ScaleChangeTime { get; init; } = 0.6f;
    public float FadeTime { get; init; } = 0.2f;

    public void SetProgress(float share) => Progress.RadialFill = Math.Clamp(share, 0f, 1f);

    public void Show()
    {
        // A fade left over from Hide would otherwise pull the alpha back down after it is set to
        // 1.
        KillFades();
        ProgressBackground.Alpha = Progress.Alpha = 1f;
        // The scaling runs on the owner, apart from the fades on the renderers, so it is stopped
        // separately.
        ProgressBackground.Owner.KillTweens();
        ProgressBackground.Owner.LocalScale = Vector2.Zero;
        ProgressBackground.Owner.ScaleTo(_endScale, ScaleChangeTime).Eased(ScaleChangeCurve);
    }

    public void Hide()
    {
        KillFades();
        ProgressBackground.FadeTo(0f, FadeTime);
        Progress.FadeTo(0f, FadeTime);
    }

    protected override void OnCreated()
    {
        _endScale = ProgressBackground.Owner.LocalScale;
        ProgressBackground.Alpha = Progress.Alpha = 0f;
    }

    private void KillFades()
    {
        ProgressBackground.KillTweens();
        Progress.KillTweens();
    }
}
