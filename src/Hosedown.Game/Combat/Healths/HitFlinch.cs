/*
 * Each hit restarts a countdown from which OnFrame derives the scale, as a cosine swing that dies
 * away with the time left. Healing is ignored.
 */
namespace Hosedown.Game.Combat.Healths;

/// <summary>Squashes its object when its owner is hurt, and lets it spring back. Nothing else may scale that object.</summary>
public sealed class HitFlinch : Component
{
    private const float Seconds = 0.24f;
    private const float Squash = 0.16f;
    private const float Swings = 1.25f;

    private float _timeLeft;

    public required HealthComponent Health { get; init; }

    protected override void OnCreated() => Health.HealthChanged += OnHealthChanged;

    protected override void OnFrame()
    {
        if (_timeLeft > 0f)
        {
            _timeLeft = MathF.Max(0f, _timeLeft - App.Time.Delta);
            var left = _timeLeft / Seconds;
            // Width and height change oppositely: near the start the scale is about (1.16, 0.84),
            // with 0.6 left it is about (0.90, 1.10), and at zero exactly (1, 1).
            var squash = Squash * left * MathF.Cos((1f - left) * Swings * MathF.Tau);
            Owner.LocalScale = new Vector2(1f + squash, 1f - squash);
        }

        IsResting = _timeLeft <= 0f;
    }

    private void OnHealthChanged(HealthOperationType kind, long amount)
    {
        if (kind == HealthOperationType.DAMAGE)
        {
            _timeLeft = Seconds;
            IsResting = false;
        }
    }
}
