/*
 * Supplies the giant's side of the inherited fireball cast: FireGun plays the gun sound, draws a
 * cannon at random, and lets it kick, flash and give its muzzle.
 */
using Hosedown.Game.Bosses.Abilities.Fireball;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Kinds.Giant;

/// <summary>Fires the fireball from either cannon.</summary>
public sealed class GiantExplosionFireballExecutor : ExplosionFireballExecutor
{
    public required GiantCannons Cannons { get; init; }

    protected override SceneObject FireGun()
    {
        SoundPlayer.Instance.PlaySoundByType(SoundType.NPC_GUN);
        return (App.Random.Range(0, 2) == 0 ? Cannons.Right : Cannons.Left).Fire();
    }
}
