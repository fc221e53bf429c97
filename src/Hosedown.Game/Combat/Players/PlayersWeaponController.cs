using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Combat.Weapons.States;
using Hosedown.Game.World.Sorting;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.Combat.Players;

/// <summary>Holds the weapons taken into a mission, keeps one of them in the player's hands and passes orders on to it.</summary>
public sealed class PlayersWeaponController : Component
{
    /// <summary>The ring is drawn inside the true range, so that whatever stands on it is sure to be reached.</summary>
    private const float RingInset = 0.5f;
    private const float RingSeconds = 0.5f;
    private const float NoReach = -1f;

    private readonly List<CyclicalWeaponClass> _pickedWeapons = [];
    private SkillsHub _skillsHub = null!;
    private bool _isHidden;

    public event Action? OnConfirmWeaponRequest;
    public event Action? OnWeaponConfirm;

    public required SortableItem Sortable { get; init; }
    public required FounderRadiusView RadiusView { get; init; }
    public required Founder Founder { get; init; }

    /// <summary>The seconds that a recoil takes, and the share of them spent going back.</summary>
    public required (float Duration, float Balance) Recoil { get; init; }

    public CyclicalWeaponClass? CurrentWeapon { get; private set; }

    private CyclicalWeaponClass? UsableWeapon => CurrentWeapon is { IsRunning: true, InReloading: false } ? CurrentWeapon : null;

    public void InjectDependencies(SkillsHub skillsHub) => _skillsHub = skillsHub;

    public void AddWeapon(CyclicalWeaponClass weapon, bool disableByDefault)
    {
        weapon.Owner.SetActive(!disableByDefault);
        weapon.SetupAnimationBalance(Recoil.Duration, Recoil.Balance);
        _pickedWeapons.Add(weapon);
    }

    public void WeaponsInstalled() =>
        Sortable.AddRenderers(_pickedWeapons.SelectMany(weapon => weapon.Owner.AllInChildren<Renderer>()));

    public void ConfirmWeapon(CyclicalWeaponClass weapon)
    {
        OnConfirmWeaponRequest?.Invoke();
        if (!IsAlive)
        {
            return;
        }

        CurrentWeapon = weapon;
        _pickedWeapons.ForEach(each => each.Owner.SetActive(each == weapon && !_isHidden));
        weapon.Confirm();
        OnWeaponConfirm?.Invoke();
        Founder.SetRange(weapon.WeaponConfig.BaseWeaponProperties.BaseRange);
        RadiusView.Show(GetRange() - RingInset, RingSeconds, delaySeconds: 0f);
    }

    /// <summary>The reach of the weapon in hand; without one, nothing is in reach.</summary>
    public float GetRange() => CurrentWeapon?.WeaponConfig.BaseWeaponProperties is { } basics
        ? basics.BaseRange * _skillsHub.GetWeaponSkillValue(SkillType.WEAPON_SKILL_RANGE).AsFactor()
        : NoReach;

    public void TryFire(SceneObject target) => UsableWeapon?.Fire(target);

    public void ChangeCurrentState<T>()
        where T : WeaponState => UsableWeapon?.SwitchState<T>();

    public void ShowWeapon() => SetHidden(false);

    public void HideWeapon() => SetHidden(true);

    public int GetNumberOfReloadingWeapon() => _pickedWeapons.Count(static weapon => weapon.InReloading);

    private void SetHidden(bool isHidden)
    {
        _isHidden = isHidden;
        CurrentWeapon?.Owner.SetActive(!isHidden);
    }
}
