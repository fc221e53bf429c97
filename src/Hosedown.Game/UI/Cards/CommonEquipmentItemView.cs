/*
 * Shows one equipment item and keeps the card current. SetupView stores the item and draws its
 * picture and rarity, then UpdateInfo fills in the texts and the progress bar. After
 * InjectDependencies, a language change repeats just UpdateInfo, while an upgrade of the same item
 * goes through SetupView again.
 */
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Upgrades;
using Hosedown.Game.Shell.Text;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Cards;

/// <summary>The card of one item in the main menu: its picture, rarity, level, power and upgrades.</summary>
public sealed class CommonEquipmentItemView : Component
{
    private const float LockedAlpha = 0.5f;

    private WeaponsConfig _configs = null!;
    private RarityIconsContainer _frames = null!;
    private EquipmentsViewContainer _pictures = null!;

    public required Image Icon { get; init; }
    public required Image BackgroundCard { get; init; }
    public required Label EquipmentLevel { get; init; }
    public required Label PowerLevel { get; init; }
    public required Label UpgradeLevel { get; init; }
    public required Image UpgradeProgress { get; init; }
    public required UiGroup Group { get; init; }
    public required Color HighlightableTextColor { get; init; }

    public EquipmentModel? Model { get; private set; }

    /// <summary>
    /// Has to run before SetupView, which reads the containers and configs stored here.
    /// </summary>
    public void InjectDependencies(
        WeaponsConfig configs, RarityIconsContainer frames, EquipmentsViewContainer pictures, ISignalBusService signals)
    {
        _configs = configs;
        _frames = frames;
        _pictures = pictures;
        signals.Subscribe<LanguageChangeSignal>(this, _ => UpdateInfo());
        signals.Subscribe<ModelUpgradedSignal>(this, OnModelUpgraded);
    }

    public void SetupView(EquipmentModel item)
    {
        Model = item;
        _pictures.ShowIcon(Icon, item);
        BackgroundCard.Sprite = _frames.GetSprite(item.RarityType);
        UpdateInfo();
    }

    /// <summary>
    /// Dims the whole group by its alpha; the item and its texts stay as they are.
    /// </summary>
    public void SetLockView() => Group.Alpha = LockedAlpha;

    public void SetDefaultView() => Group.Alpha = 1f;

    private void OnModelUpgraded(ModelUpgradedSignal upgrade)
    {
        // Compares IDs and not references, so the card takes over the upgraded model even if it is
        // another object.
        if (upgrade.Model.ID == Model?.ID)
        {
            SetupView(upgrade.Model);
        }
    }

    private void UpdateInfo()
    {
        // The language can change before the card has been given an item.
        if (Model is not { } item)
        {
            return;
        }

        var maxUpgradeLevel = _configs.GetConfig(item.Type).MaxUpgradeLevel;
        EquipmentLevel.Text = ItemTexts.Level(item, HighlightableTextColor);
        PowerLevel.Text = ItemTexts.Power(item, HighlightableTextColor);
        UpgradeLevel.Text = $"{item.UpgradeLevel}/{maxUpgradeLevel}";
        // The cast avoids whole-number division: level 3 of 10 fills 0.3 and not 0.
        UpgradeProgress.FillAmount = (float)item.UpgradeLevel / maxUpgradeLevel;
    }
}
