/*
 * Creates a LaserCaster at the point TakeAim returns and lets it run on its own until
 * ExecutionComplete. The handler then destroys the beam, frees the facing, gives subclasses their
 * turn in OnLaserEnded and only then tells the caller.
 */
using Hosedown.Game.Bosses.Presentation;

namespace Hosedown.Game.Bosses.Abilities.Laser;

/// <summary>Holds a boss's facing for as long as its laser burns.</summary>
public abstract class LaserExecutor : BaseExecutor
{
    private LaserCaster? _currentLaser;

    public required BossModelComponent BossModelComponent { get; init; }

    public void CallLaser(SceneObject caster, LaserParameters parameters, Action onExecutingComplete)
    {
        var parents = parameters.ParentsParameters;
        // Checked before the facing is held, since it is the end of a beam that lets it go again.
        if (parents.PlayerTransform is not { } player)
        {
            return;
        }

        BossModelComponent.SetLookingPause();
        _currentLaser = App.Instantiate(parameters.Caster, parents.AbilitiesParent, TakeAim(caster, player).Position);
        _currentLaser.ExecutionComplete += () =>
        {
            RemoveLaser();
            BossModelComponent.RemoveLookingPause();
            OnLaserEnded();
            onExecutingComplete();
        };
        _currentLaser.Activate(parameters, player);
    }

    /// <summary>Readies the boss and gives the point that the beam leaves from.</summary>
    protected abstract SceneObject TakeAim(SceneObject caster, SceneObject player);

    protected virtual void OnLaserEnded()
    {
    }

    /// <summary>
    /// A beam cut off in mid-cast does not reach its completion handler, so it is removed here.
    /// </summary>
    protected override void OnDestroyed() => RemoveLaser();

    private void RemoveLaser() => _currentLaser?.Owner.Destroy();
}
