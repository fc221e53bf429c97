namespace Hosedown.Game.World.Enemies.Attacks;

/// <summary>How long a shooter that has lost its target keeps its stand.</summary>
public sealed class AttackPatience
{
    private const float SecondsAtFirst = 3f;
    private const float SecondsAfterContact = 1.5f;

    private float _attackTimer;

    public void Begin() => _attackTimer = SecondsAtFirst;

    /// <summary>Counts one physics step, and tells whether it is time to give up.</summary>
    public bool RunsOut(bool hasTarget)
    {
        _attackTimer = hasTarget ? SecondsAfterContact : _attackTimer - GameTime.StepLength;
        return _attackTimer <= 0f;
    }
}
