/*
 * Supplies the stat lines of an outfit piece to the base dialog, and plays a particle on each line
 * after an upgrade. LineOf works out a stat's value at the present level and its gain at the next
 * one. Views and lines are paired by position, in the order of AdditionalStats.
 */
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Stats;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>The dialog of an outfit piece: a line for each of its stats.</summary>
public sealed class OutfitInfoDialog : EquipmentInfoDialog
{
    /// <summary>
    /// An item without additional stats yields an empty list, not null.
    /// </summary>
    protected override IReadOnlyList<EquipmentInfoCharacteristic> Characteristics() =>
        [.. (Item.AdditionalStats ?? []).Select(LineOf)];

    protected override void OnUpgraded(IReadOnlyList<EquipmentInfoCharacteristic> characteristics)
    {
        // Zip stops at the shorter side, so views without a line are passed over.
        foreach (var (view, characteristic) in Parts.CharacteristicViews.Zip(characteristics))
        {
            view.PlayUpgradeParticle(characteristic);
        }
    }

    private static string Signed(float number) => "+" + ShortNumber.Cut(number, EquipmentInfoCharacteristicView.ValueCharacters);

    private EquipmentInfoCharacteristic LineOf(ExtraStatElement stat)
    {
        var current = OutfitStatsAmplifier.AmplifyDamageByFormula(stat.BaseValue, Item.UpgradeLevel);
        // The gain is the difference between two levels: 12.4 now and 14 next give 1.6, kept for a
        // percentage but rounded to 2 for a flat stat.
        var exactGain = OutfitStatsAmplifier.AmplifyDamageByFormula(stat.BaseValue, Item.UpgradeLevel + 1) - current;
        var gain = stat.IsPercent ? exactGain : MathF.Round(exactGain);
        return new(stat.StatType.ToCharacteristicType(), Signed(current))
        {
            CharacteristicValueRaw = current,
            CharacteristicUpgradeValueRaw = gain,
            CharacteristicUpgradeValue = IsMaxLevel ? "" : Signed(gain),
            CloseString = stat.IsPercent ? "% " : $" {Translate(ItemTexts.PowerTerm)} ",
        };
    }
}
