/*
 * Registers the sorting table and the pooled splashes and damage numbers, handing over the methods
 * that build them, not finished objects.
 */
using Hosedown.Content.Tables;
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Templates.Combat;

/// <summary>Hands the game what every fight needs.</summary>
public static class CombatContent
{
    public static void Register(ContentRegistry content)
    {
        content.AddTable(SortingTable.Config);
        content.AddPooled(WaterEffects.WaterSplitting);
        content.AddPooled(WaterEffects.FireSplitting);
        content.AddPooled(WaterEffects.DamageNumber);
    }
}
