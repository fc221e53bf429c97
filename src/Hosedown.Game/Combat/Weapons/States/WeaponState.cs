using Hosedown.Game.Shell.States;

namespace Hosedown.Game.Combat.Weapons.States;

/// <summary>A state of a weapon. Each is left at once, so a switch is complete when it returns.</summary>
public abstract class WeaponState(WeaponPayload weaponPayload) : IState
{
    protected WeaponPayload Payload => weaponPayload;
    protected CyclicalWeaponClass Weapon => weaponPayload.Weapon;

    public virtual void Enter(Action? onComplete = null) => onComplete?.Invoke();

    public virtual void Exit(Action? onComplete = null) => onComplete?.Invoke();
}

/// <summary>The only state in which a weapon can be fired.</summary>
public sealed class WeaponReadyState(WeaponPayload weaponPayload) : WeaponState(weaponPayload);
