/*
 * Builds a caption from a translated term and a coloured number.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Text;

namespace Hosedown.Game.UI.Cards;

/// <summary>The captions that every card and dialog gives an item, in the current language.</summary>
public static class ItemTexts
{
    public const string PowerTerm = "COMMON_SHORT_POWER_TEXT";

    private const string LevelTerm = "COMMON_SHORT_LEVEL_TEXT";

    public static string Level(EquipmentModel item, Color numberColor) => Caption(LevelTerm, item.EquipmentLevel, numberColor);

    public static string Power(EquipmentModel item, Color numberColor) => Caption(PowerTerm, item.EquipmentPower, numberColor);

    /// <summary>
    /// Looks the term up on each call, so a caption already on a label has to be asked for again
    /// after a language change.
    /// </summary>
    private static string Caption(string term, long number, Color numberColor) =>
        $"{Application.Current.Localization.Translate(term)} {ColoredText.WrapInColor(numberColor, $"{number}")}";
}
