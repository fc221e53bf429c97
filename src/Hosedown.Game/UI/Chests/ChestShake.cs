namespace Hosedown.Game.UI.Chests;

/// <summary>While enabled, rattles a chest now and then to say that it is ready.</summary>
public sealed class ChestShake : Component
{
    private const float Seconds = 0.5f;
    private const float Degrees = 7f;
    private const float Swings = 4f;

    private float _time;

    public required float PauseSeconds { get; init; }

    protected override void OnEnabled() => _time = 0f;

    protected override void OnDisabled() => Owner.LocalAngle = 0f;

    protected override void OnFrame()
    {
        _time = (_time + App.Time.Delta) % (Seconds + PauseSeconds);
        var progress = MathF.Min(1f, _time / Seconds);
        Owner.LocalAngle = Degrees * (1f - progress) * MathF.Sin(progress * Swings * MathF.Tau);
    }
}
