using Hosedown.Game.Combat.Weapons.Configs;

namespace Hosedown.Game.Combat.Weapons;

public interface IWeapon
{
    void Fire(SceneObject target);
}

/// <summary>A weapon of the player, as the holster sees it.</summary>
public abstract class Weapon : Component, IWeapon
{
    /// <summary>Raised when the weapon is taken in hand.</summary>
    public event Action? Selected;

    /// <summary>Raised after a shot with the rounds left and the magazine's size.</summary>
    public event Action<int, int>? AmmoChanged;

    public event Action<float>? RechargeStarted;
    public event Action<float>? ReloadStarted;

    public required WeaponConfig WeaponConfig { get; init; }

    /// <summary>The magazine's size without skills.</summary>
    public int BaseAmmoAmount => WeaponConfig.AmmoProperties.BaseAmmoAmount;

    public void Confirm() => Selected?.Invoke();

    public abstract void Fire(SceneObject target);

    public abstract void Reload();

    public void BroadcastAmmoChangedEvent(int current, int max) => AmmoChanged?.Invoke(current, max);

    public void BroadcastRechargeStartedEvent(float seconds) => RechargeStarted?.Invoke(seconds);

    public void BroadcastReloadStartedEvent(float seconds) => ReloadStarted?.Invoke(seconds);
}
