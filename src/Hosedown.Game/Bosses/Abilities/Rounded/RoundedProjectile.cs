/*
 * Activate scatters the direction and stores speed and life; each step then shortens the life and
 * derives the speed from what is left.
 */
namespace Hosedown.Game.Bosses.Abilities.Rounded;

/// <summary>A shot of a fan, which loses its speed evenly and splashes where it stops.</summary>
public sealed class RoundedProjectile : BossProjectile
{
    private const float FanDegrees = 60f;

    private float _movementSpeed;
    private float _baseLifeTime;
    private float _currentLifeTime;

    public void Activate(Vector2 direction, long damage, float movementSpeed, float lifeTime)
    {
        SetDamage(damage);
        // Up to 30 degrees to either side.
        Direction = direction.Rotated(App.Random.Range(-FanDegrees / 2f, FanDegrees / 2f));
        _movementSpeed = movementSpeed;
        _baseLifeTime = _currentLifeTime = lifeTime;
        Show();
    }

    /// <summary>
    /// Speed 4 with a life of 5 s is down to 2 after 2.5 s, and the shot covers about 10 units.
    /// </summary>
    public float GetMovementSpeed() => _movementSpeed * _currentLifeTime / _baseLifeTime;

    protected override void OnStep()
    {
        _currentLifeTime -= GameTime.StepLength;
        if (_currentLifeTime <= 0f)
        {
            End(null);
            return;
        }

        Speed = GetMovementSpeed();
        base.OnStep();
    }

    protected override void OnEnded() => Owner.Destroy();
}
