using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.Kinds.Giant;

/// <summary>One arm of the giant: what aims it, what kicks and flashes, and where its shots leave.</summary>
public sealed record GiantCannon(
    BossWeaponRotator Rotator, EnemyWeapon Weapon, GiantWeaponAnimationComponent Flash, SceneObject Anchor)
{
    /// <summary>Shows a shot and gives the muzzle.</summary>
    public SceneObject Fire()
    {
        Weapon.StartAnimation();
        Flash.PlayFire();
        return Anchor;
    }
}

/// <summary>Both arms of the giant.</summary>
public sealed record GiantCannons(GiantCannon Left, GiantCannon Right)
{
    public void SetLookingPause()
    {
        Left.Rotator.SetLookingPause();
        Right.Rotator.SetLookingPause();
    }

    public void RemoveLookingPause()
    {
        Left.Rotator.RemoveLookingPause();
        Right.Rotator.RemoveLookingPause();
    }
}
