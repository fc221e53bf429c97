using Hosedown.Game.Shell.Audio;
using R3;

namespace Hosedown.Game.Combat.Projectiles;

/// <summary>Carries its object along a quadratic curve, pointing the way it flies.</summary>
public sealed class ProjectileAnimation : Component
{
    private readonly ReactiveProperty<float> _progress = new();
    private Vector2 _point1;
    private Vector2 _point2;
    private float _timeStep;

    public event Action? AnimationEnded;

    public required SoundType ExplosionSound { get; init; }

    /// <summary>How far the curve's control point lies above the middle; the flight rises half of this.</summary>
    public required float HeightArc { get; init; }

    /// <summary>The object's scale at each progress.</summary>
    public required Func<float, float> AnimationCurve { get; init; }

    public ReadOnlyReactiveProperty<float> Progress => _progress;

    public void Init(Vector2 from, Vector2 to, float progressPerSecond)
    {
        (_point1, _point2, _timeStep) = (from, to, progressPerSecond);
        _progress.Value = 0f;
    }

    protected override void OnFrame()
    {
        if (_progress.Value >= 1f)
        {
            return;
        }

        _progress.Value += _timeStep * App.Time.Delta;
        var t = Math.Min(_progress.Value, 1f);
        var control = Vector2.Lerp(_point1, _point2, 0.5f) + (Vector2.UnitY * HeightArc);
        var (rising, falling) = (Vector2.Lerp(_point1, control, t), Vector2.Lerp(control, _point2, t));
        Position = Vector2.Lerp(rising, falling, t);
        Owner.Angle = (falling - rising).ToAngle();
        Owner.LocalScale = new Vector2(AnimationCurve(t));
        if (t >= 1f)
        {
            AnimationEnded?.Invoke();
            SoundPlayer.Instance.PlaySoundByType(ExplosionSound);
        }
    }

    protected override void OnDisabled() => Owner.LocalScale = Vector2.One;
}
