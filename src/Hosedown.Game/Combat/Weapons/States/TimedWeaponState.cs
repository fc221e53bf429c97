/*
 * Holds a weapon in a state for a set time. Enter asks Begin for the duration, which Begin also
 * broadcasts, and arms the timer; when that runs out, Finish switches the weapon to ready.
 * Recharging uses this path as it is, while reloading scales its time by a skill and refills the
 * magazine before the switch.
 */
using Hosedown.Game.Combat.Skills;

namespace Hosedown.Game.Combat.Weapons.States;

/// <summary>A state that lasts a while and then leaves the weapon ready. Leaving it early disarms its timer.</summary>
public abstract class TimedWeaponState : WeaponState
{
    private readonly RechargeTimer _timer;

    protected TimedWeaponState(WeaponPayload weaponPayload)
        : base(weaponPayload)
    {
        // One timer serves every entry into this state, so it is created and subscribed once and
        // tied to the weapon.
        _timer = new RechargeTimer(Weapon.App.Streams).AddTo(Weapon);
        _timer.Recharged += Finish;
    }

    public override void Enter(Action? onComplete = null)
    {
        _timer.Reload(Begin());
        base.Enter(onComplete);
    }

    public override void Exit(Action? onComplete = null)
    {
        _timer.Disarm();
        base.Exit(onComplete);
    }

    /// <returns>How many seconds the state lasts.</returns>
    protected abstract float Begin();

    protected virtual void Finish() => Weapon.SwitchState<WeaponReadyState>();
}

/// <summary>The pause between two shots.</summary>
public sealed class WeaponRechargingState(WeaponPayload weaponPayload) : TimedWeaponState(weaponPayload)
{
    protected override float Begin()
    {
        var seconds = Payload.WeaponConfig.BaseWeaponProperties.BaseRecharging;
        Weapon.BroadcastRechargeStartedEvent(seconds);
        return seconds;
    }
}

/// <summary>Refills the magazine.</summary>
public sealed class WeaponReloadingState(WeaponPayload weaponPayload) : TimedWeaponState(weaponPayload)
{
    protected override float Begin()
    {
        var seconds = Payload.WeaponConfig.BaseWeaponProperties.BaseReloadTime
            * Payload.SkillsHub.GetWeaponSkillValue(SkillType.WEAPON_SKILL_RELOADING).AsFactor();
        Weapon.BroadcastReloadStartedEvent(seconds);
        return seconds;
    }

    protected override void Finish()
    {
        // The magazine is filled only when the time is up, so a reload left early adds no rounds.
        // It comes before the switch, so the weapon is never ready with the old count.
        Payload.CurrentAmmoAmount = Weapon.BaseAmmoAmount;
        base.Finish();
    }
}
