/*
 * Builds the characteristic lines of a weapon for the base dialog, and pages through the other
 * weapons when opened on an equipped one. Characteristics puts damage first, then five lines
 * shared by all weapons, then two chosen by item type. Only the damage line carries raw values and
 * an upgrade gain, and OnUpgraded relies on its place at index 0. The arrow buttons end in
 * ShowNeighbour, which swaps the model in Args and redraws this same dialog.
 */
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Stats;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Audio;
using static Hosedown.Game.Progression.Stats.CharacteristicType;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>The dialog of a weapon. Opened on an equipped one, it also steps through the others.</summary>
public sealed class WeaponInfoDialog : EquipmentInfoDialog
{
    /// <summary>
    /// The limit given to ShortNumber.Cut, decimal point included. It gives way to whole digits:
    /// for 123456.7 it rises to 6.
    /// </summary>
    private const int ValueCharacters = 5;

    private WeaponBaseDamageConfig _damages = null!;
    private EquipmentService _equipment = null!;

    public required Button NextWeaponButton { get; init; }
    public required Button PrevWeaponButton { get; init; }

    public void InjectDependencies(WeaponBaseDamageConfig damages, EquipmentService equipment)
    {
        _damages = damages;
        _equipment = equipment;
        // Subscribed here and not in Show, so showing again adds no second handler. A second call
        // of this method would make each click step twice.
        NextWeaponButton.Clicked += ShowNextWeapon;
        PrevWeaponButton.Clicked += ShowPrevWeapon;
    }

    public override void Show()
    {
        base.Show();
        var isEquipped = Args.ModelDestinationType == ModelDestinationType.FROM_EQUIPMENT;
        NextWeaponButton.Owner.SetActive(isEquipped);
        PrevWeaponButton.Owner.SetActive(isEquipped);
    }

    protected override IReadOnlyList<EquipmentInfoCharacteristic> Characteristics()
    {
        var (ammo, basics, extras) = (Config.AmmoProperties, Config.BaseWeaponProperties, Config.ExpandedWeaponProperties);
        var shootingSpeed = Line(SHOOTING_SPEED, basics.BaseRecharging);
        // An item type without a case of its own gets accuracy and shooting speed.
        EquipmentInfoCharacteristic[] ofItsKind = Item.ItemType switch
        {
            ItemType.RIFLE => [Line(AIMING_TIME, extras.AimingTime), shootingSpeed],
            ItemType.SHOTGUN => [Line(BULLETS_PER_SHOOT, ammo.ProjectilesByQueue), shootingSpeed],
            ItemType.GRENADE => [Line(AOE_DAMAGE, 0f), Line(EXPLOSION_RADIUS, ammo.Radius)],
            _ => [Line(ACCURACY, basics.BaseAccuracy), shootingSpeed],
        };
        // The damage line must stay first, for OnUpgraded plays its particle on index 0. The
        // critical multiplier becomes a percentage here: 1.5 reads "150%".
        return
        [
            DamageLine(),
            Line(RANGE, basics.BaseRange, Unit("COMMON_METERS_SHORT_TEXT")),
            Line(CRITICAL_CHANCE, extras.CriticalChance, "%"),
            Line(CRITICAL_DAMAGE, extras.CriticalDamageMultiplier * 100f, "%"),
            Line(AMMUNITION, ammo.BaseAmmoAmount, Unit("COMMON_COUNT_SHORT_TEXT")),
            Line(RELOADING, basics.BaseReloadTime, Unit("COMMON_SECONDS_SHORT_TEXT")),
            .. ofItsKind,
        ];
    }

    protected override void OnUpgraded(IReadOnlyList<EquipmentInfoCharacteristic> characteristics)
    {
        Parts.CharacteristicViews[0].PlayUpgradeParticle(characteristics[0]);
        MetricsSender.Instance.SendMetricsEvent(MetricsConstants.WEAPON_UPGRADE, "lvl", Item.UpgradeLevel);
    }

    /// <summary>
    /// Leaves the raw and upgrade values unset, as these figures do not depend on the upgrade
    /// level.
    /// </summary>
    private static EquipmentInfoCharacteristic Line(CharacteristicType type, float value, string unit = "") =>
        new(type, ShortNumber.Cut(value, ValueCharacters) + unit);

    private string Unit(string term) => " " + Translate(term);

    private EquipmentInfoCharacteristic DamageLine()
    {
        var info = _damages.Get(Item.Type, Item.RarityType);
        // The cast drops the fraction, and the gain is then measured from the shown whole number:
        // 100.6 now and 111 next show 100 and a gain of 11, not 10.
        var damage = (long)WeaponStatsAmplifier.AmplifyDamageByFormula(info, Item.UpgradeLevel, Item.EquipmentLevel);
        var gain = MathF.Round(
            WeaponStatsAmplifier.AmplifyDamageByFormula(info, Item.UpgradeLevel + 1, Item.EquipmentLevel) - damage);
        var unit = Unit("COMMON_POINTS_SHORT_TEXT") + " ";
        return new(DAMAGE, damage + unit)
        {
            CharacteristicValueRaw = damage,
            CharacteristicUpgradeValueRaw = gain,
            CharacteristicUpgradeValue = IsMaxLevel ? "" : $"+{(long)gain}",
            CloseString = unit,
        };
    }

    private void ShowNextWeapon() => ShowNeighbour(+1);

    private void ShowPrevWeapon() => ShowNeighbour(-1);

    private void ShowNeighbour(int direction)
    {
        // OfType also drops null entries, so the arrows step only over real weapons.
        var weapons = _equipment.GetWeaponModels().OfType<EquipmentModel>().ToList();
        // Wraps round at both ends. The count is added because % keeps a negative sign: of three
        // weapons, stepping back from index 0 gives (0 - 1 + 3) % 3 = 2.
        Args.EquipmentModel = weapons[(weapons.IndexOf(Item) + direction + weapons.Count) % weapons.Count];
        SetupView();
        Play(SoundType.UI_COMMON_CLICK);
    }
}
