namespace Hosedown.Game.Bosses.Abilities.MachineGun;

/// <summary>A set of muzzles that fires one burst, from each in turn. It is mounted on the boss and ends with it.</summary>
public sealed class MachineGunBurstPrefab : Component
{
    private int _fired;

    public required Template<MachineGunBurstItem> Item { get; init; }
    public required IReadOnlyList<SceneObject> ItemsPositions { get; init; }
    public bool DontDestoyAfterCast { get; init; }

    public async Task Activate(MachineGunParameters parameters)
    {
        _fired = 0;
        await MachineGunBurst.Fire(this, Item, parameters, () => ItemsPositions[_fired++ % ItemsPositions.Count]);
        if (!DontDestoyAfterCast)
        {
            // The last bullets are still waiting at their muzzles, and would be destroyed with them.
            CallAfter(MachineGunBurstItem.ReleaseSeconds, Owner.Destroy);
        }
    }
}
