/*
 * Builds the progression configs and hands them straight to the content registry; this class keeps
 * nothing itself.
 */
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The tables behind the wallet, the items, the levels and the chests.</summary>
public static class ProgressionTables
{
    /// <summary>
    /// A table class does nothing on its own: its result has to be passed to AddTable, as here.
    /// ChestTable, ItemPictureTable, RarityTable and UpgradePriceTable yield several configs and so
    /// need a line per method.
    /// </summary>
    public static void Register(ContentRegistry content)
    {
        content.AddTable(AccountLevelTable.Build());
        content.AddTable(CharacterTable.Build());
        content.AddTable(CharacteristicTable.Build());
        content.AddTable(ChestTable.Build());
        content.AddTable(ChestTable.Roulette());
        content.AddTable(ItemPictureTable.Items());
        content.AddTable(ItemPictureTable.RarityFrames());
        content.AddTable(RarityTable.Weights());
        content.AddTable(RarityTable.Counts());
        content.AddTable(RarityTable.OutfitStats());
        content.AddTable(ResourceTable.Build());
        content.AddTable(SkillTable.Build());
        content.AddTable(UpgradePriceTable.Prices());
        content.AddTable(UpgradePriceTable.BaseInvestments());
    }
}
