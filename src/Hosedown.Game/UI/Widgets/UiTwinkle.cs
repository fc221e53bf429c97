namespace Hosedown.Game.UI.Widgets;

/// <summary>Makes a star swell and dwindle, out of step with its neighbours.</summary>
public sealed class UiTwinkle : Component
{
    private const float PeriodSeconds = 1.8f;
    private const float SmallestScale = 0.25f;

    private float _phase;

    protected override void OnCreated() => _phase = App.CosmeticRandom.Range(0f, MathF.Tau);

    protected override void OnFrame()
    {
        _phase = (_phase + (MathF.Tau * App.Time.UnscaledDelta / PeriodSeconds)) % MathF.Tau;
        Owner.LocalScale = new Vector2(float.Lerp(SmallestScale, 1f, (1f + MathF.Sin(_phase)) / 2f));
    }
}
