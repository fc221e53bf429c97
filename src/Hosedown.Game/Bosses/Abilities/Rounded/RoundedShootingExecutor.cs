namespace Hosedown.Game.Bosses.Abilities.Rounded;

/// <summary>Fires a boss's rounded guns one after another.</summary>
public abstract class RoundedShootingExecutor : BaseExecutor
{
    private const float SecondsBetweenGuns = 0.1f;

    public required IReadOnlyList<RoundedGun> Guns { get; init; }

    public async Task CallRoundedShooting(RoundedShootingParameters parameters, Action onExecutingComplete)
    {
        foreach (var gun in Guns)
        {
            gun.Activate(parameters.ParentsParameters.AbilitiesParent, parameters);
            await Delay(SecondsBetweenGuns);
        }

        Finish(onExecutingComplete);
    }

    protected virtual void Finish(Action onExecutingComplete) => onExecutingComplete();
}
