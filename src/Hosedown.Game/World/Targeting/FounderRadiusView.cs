namespace Hosedown.Game.World.Targeting;

/// <summary>The ring on the floor that shows how far the picked weapon reaches.</summary>
public sealed class FounderRadiusView : Component
{
    /// <summary>A ring one unit across, on this object.</summary>
    public required Renderer Ring { get; init; }

    public float MaxAlphaVisibility { get; init; } = 1f;

    public void Show(float multiplier, float animateSeconds, float delaySeconds) =>
        SetVisibility(multiplier, visible: true, animateSeconds, delaySeconds);

    public void Hide(float multiplier, float animateSeconds, float delaySeconds) =>
        SetVisibility(multiplier, visible: false, animateSeconds, delaySeconds);

    protected override void OnCreated() => Hide(multiplier: 0f, animateSeconds: 0f, delaySeconds: 1f);

    private void SetVisibility(float multiplier, bool visible, float animateSeconds, float delaySeconds)
    {
        Ring.KillTweens();
        Owner.KillTweens();
        Ring.FadeTo(visible ? MaxAlphaVisibility : 0f, animateSeconds).After(delaySeconds);
        Owner.ScaleTo(visible ? 2f * multiplier : 0f, animateSeconds).After(delaySeconds);
    }
}
