using Hosedown.Game.Shell.Startup;
using Hosedown.Game.World.Sorting;

namespace Hosedown.Content.Templates.Combat;

/// <summary>Hands the game what every fight needs.</summary>
public static class CombatContent
{
    public static void Register(ContentRegistry content)
    {
        content.AddTable(new SortingConfig { SortingSensitivity = 0.02f });
        content.AddPooled(WaterEffects.WaterSplitting);
        content.AddPooled(WaterEffects.FireSplitting);
        content.AddPooled(WaterEffects.DamageNumber);
    }
}
