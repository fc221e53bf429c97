using Hosedown.Game.Progression.Chests;
using ZMK.Dialog;

namespace Hosedown.Game.Dialogs.Finish;

public enum LevelFinishStatus
{
    WIN,
    LOSE,
}

/// <summary>How a level ended, and the chest that it awards.</summary>
public sealed class FinishLevelDialogArgs : DialogArgs
{
    public required LevelFinishStatus Status { get; init; }
    public RewardedChestType ChestType { get; init; }
    public int ChestLevel { get; init; }
    public bool IsTutorialScene { get; init; }

    /// <summary>Keeps a win from completing the current mission.</summary>
    public bool IgnoreCompleting { get; init; }
}
