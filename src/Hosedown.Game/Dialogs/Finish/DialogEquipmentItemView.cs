/*
 * Draws one looted item as a card with icon, rarity background, level, power and upgrade progress.
 * Setup fills the card before it starts the pop-in, so no stale content is seen growing, and its
 * task lets a caller wait for one card before showing the next.
 */
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Text;
using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>The card of one item in a mission's loot.</summary>
public sealed class DialogEquipmentItemView : UiElement
{
    private const float AppearSeconds = 0.3f;

    private RarityIconsContainer _rarityIcons = null!;
    private EquipmentsViewContainer _itemIcons = null!;
    private WeaponsConfig _itemConfigs = null!;

    public required Image Icon { get; init; }
    public required Image BackgroundCard { get; init; }
    public required Label EquipmentLevel { get; init; }
    public required Label PowerLevel { get; init; }
    public required Label UpgradeLevel { get; init; }
    public required Color HighlightableTextColor { get; init; }

    public void InjectDependencies(RarityIconsContainer rarityIcons, EquipmentsViewContainer itemIcons, WeaponsConfig itemConfigs)
    {
        _rarityIcons = rarityIcons;
        _itemIcons = itemIcons;
        _itemConfigs = itemConfigs;
    }

    /// <summary>Fills the card and pops it in; done when it has appeared.</summary>
    public async Task Setup(EquipmentModel item)
    {
        _itemIcons.ShowIcon(Icon, item);
        BackgroundCard.Sprite = _rarityIcons.GetSprite(item.RarityType);
        EquipmentLevel.Text = Labelled("COMMON_SHORT_LEVEL_TEXT", item.EquipmentLevel);
        PowerLevel.Text = Labelled("COMMON_SHORT_POWER_TEXT", item.BaseEquipmentPower);
        // Progress against the limit of the item's type, such as "3/10".
        UpgradeLevel.Text = $"{item.UpgradeLevel}/{_itemConfigs.GetConfig(item.Type).MaxUpgradeLevel}";
        this.BubbleShowAnimation(0f, 1f, AppearSeconds);
        // The animation is started without being awaited; this delay of the same length is what
        // makes the task end with it, so both must use AppearSeconds.
        await Delay(AppearSeconds);
    }

    /// <summary>
    /// Puts the translated term before the number and colours only the number.
    /// </summary>
    private string Labelled(string term, long number) =>
        $"{App.Localization.Translate(term)} {ColoredText.WrapInColor(HighlightableTextColor, $"{number}")}";
}
