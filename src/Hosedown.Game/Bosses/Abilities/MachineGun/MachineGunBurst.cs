namespace Hosedown.Game.Bosses.Abilities.MachineGun;

/// <summary>The firing of a burst, whoever holds the guns.</summary>
public static class MachineGunBurst
{
    /// <summary>Fires while the gunner lives, and tells whether the player lived to the last bullet.</summary>
    public static async Task<bool> Fire(
        Component gunner, Template<MachineGunBurstItem> item, MachineGunParameters parameters, Func<SceneObject> nextMuzzle)
    {
        var parents = parameters.ParentsParameters;
        for (var i = 0; i < parameters.BulletCount; i++)
        {
            if (parents.PlayerTransform is not { } player)
            {
                return false;
            }

            gunner.App.Instantiate(item, nextMuzzle())
                .Activate(parameters.Damage, parameters.BulletSpeed, player.Position, parents.AbilitiesParent);
            await gunner.Delay(parameters.DelayBetweenBullets);
        }

        return true;
    }
}
