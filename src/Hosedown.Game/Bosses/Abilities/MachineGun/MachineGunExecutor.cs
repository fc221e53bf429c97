namespace Hosedown.Game.Bosses.Abilities.MachineGun;

/// <summary>Fires a burst from the boss's own guns.</summary>
public abstract class MachineGunExecutor : BaseExecutor
{
    public required Template<MachineGunBurstItem> Item { get; init; }

    protected async Task FireBurst(MachineGunParameters parameters, Action onExecutingComplete)
    {
        if (await MachineGunBurst.Fire(this, Item, parameters, FireNextGun))
        {
            await Delay(parameters.DelayBetweenBullets);
            onExecutingComplete();
        }
    }

    /// <summary>Animates the gun whose turn it is and gives its muzzle.</summary>
    protected abstract SceneObject FireNextGun();
}
