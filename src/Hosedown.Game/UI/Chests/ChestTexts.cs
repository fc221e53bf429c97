using Hosedown.Game.Progression.Chests;

namespace Hosedown.Game.UI.Chests;

/// <summary>What the chest screens say about a chest, in the current language.</summary>
public static class ChestTexts
{
    public static string Level(int level) => $"{Translate("COMMON_SHORT_LEVEL_TEXT")} {level}";

    public static string Wait(RewardedChestSetup setup) => $"{setup.OpeningMinuteTime}{Translate("COMMON_SHORT_MINUTES_TEXT")}";

    private static string Translate(string term) => Application.Current.Localization.Translate(term);
}
