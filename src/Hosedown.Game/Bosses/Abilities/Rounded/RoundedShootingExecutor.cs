/*
 * Awaits all the guns before it reports the cast as complete, so the boss does not move on between
 * shots.
 */
namespace Hosedown.Game.Bosses.Abilities.Rounded;

/// <summary>Fires a boss's rounded guns one after another.</summary>
public abstract class RoundedShootingExecutor : BaseExecutor
{
    public required IReadOnlyList<RoundedGun> Guns { get; init; }

    public async Task CallRoundedShooting(RoundedShootingParameters parameters, Action onExecutingComplete)
    {
        await RoundedGun.FireInTurn(Guns, parameters);
        Finish(onExecutingComplete);
    }

    /// <summary>
    /// Overrides must see that the callback is invoked, or the cast never reports its end.
    /// </summary>
    protected virtual void Finish(Action onExecutingComplete) => onExecutingComplete();
}
