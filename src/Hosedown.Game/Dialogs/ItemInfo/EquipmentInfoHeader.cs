/*
 * Writes an item's picture, name, level, power and upgrade progress into the top of its dialog.
 * Setup sets every widget anew from the item and its config and keeps neither, so the dialog calls
 * it on opening and again after each upgrade.
 */
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>The top of an item's dialog: its picture, name, level, power and upgrades so far.</summary>
public sealed class EquipmentInfoHeader : Component
{
    private RarityIconsContainer _frames = null!;
    private EquipmentsViewContainer _pictures = null!;
    private ResourcesConfig _resources = null!;

    public required Image BackgroundCard { get; init; }
    public required Image EquipmentIcon { get; init; }
    public required Label EquipmentName { get; init; }
    public required Label EquipmentLevel { get; init; }
    public required Label EquipmentPowerLevel { get; init; }
    public required Image EquipmentUpgradeIcon { get; init; }
    public required Image EquipmentUpgradeProgress { get; init; }
    public required Label EquipmentUpgradeLevel { get; init; }
    public required Color HighlightableTextColor { get; init; }

    public void InjectDependencies(RarityIconsContainer frames, EquipmentsViewContainer pictures, ResourcesConfig resources)
    {
        _frames = frames;
        _pictures = pictures;
        _resources = resources;
    }

    /// <summary>
    /// The config must be the one for this item's type, because the name and the highest upgrade
    /// level come from it.
    /// </summary>
    public void Setup(EquipmentModel item, WeaponConfig config)
    {
        BackgroundCard.Sprite = _frames.GetEmptySprite(item.RarityType);
        _pictures.ShowIcon(EquipmentIcon, item);
        // The config's name is a translation key, so it goes into Term; the texts below are put
        // together here or in ItemTexts.
        EquipmentName.Term = config.Name;
        EquipmentLevel.Text = ItemTexts.Level(item, HighlightableTextColor);
        EquipmentPowerLevel.Text = ItemTexts.Power(item, HighlightableTextColor);
        EquipmentUpgradeIcon.Sprite = _resources.GetGraphicsData(item.ResourceType).SquareSprite;
        // The cast keeps the fraction: level 3 of 10 fills 0.3 of the bar, where whole numbers
        // would give 0. The highest level has to be above zero.
        EquipmentUpgradeProgress.FillAmount = (float)item.UpgradeLevel / config.MaxUpgradeLevel;
        EquipmentUpgradeLevel.Text =
            $"{App.Localization.Translate("COMMON_UPGRADED_TEXT")} {item.UpgradeLevel}/{config.MaxUpgradeLevel}";
    }
}
