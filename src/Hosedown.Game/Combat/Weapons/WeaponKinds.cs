/*
 * Gives each kind of weapon the sound that the base class plays from OnShoot at every recoil; the
 * grenade extends that hook to vibrate the device as well.
 */
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Combat.Weapons;

// The five kinds differ only in how a shot sounds; everything else comes from a weapon's configuration.
public sealed class Pistol : CyclicalWeaponClass
{
    protected override SoundType ShotSound => SoundType.PISTOL_SHOOT;
}

public sealed class AutomaticRifle : CyclicalWeaponClass
{
    protected override SoundType ShotSound => SoundType.AUTOMATIC_RIFLE_SHOOT;
}

public sealed class Rifle : CyclicalWeaponClass
{
    protected override SoundType ShotSound => SoundType.RIFLE_SHOOT;
}

public sealed class Shotgun : CyclicalWeaponClass
{
    protected override SoundType ShotSound => SoundType.SHOTGUN_SHOOT;
}

public sealed class Grenade : CyclicalWeaponClass
{
    protected override SoundType ShotSound => SoundType.GRENADE_THROW;

    protected override void OnShoot()
    {
        // The base call plays the throw's sound; without it a grenade would only vibrate.
        base.OnShoot();
        VibrationsUtility.Vibrate(HapticKind.LightImpact);
    }
}
