using Hosedown.Game.Progression.Chests;
using ZMK.Dialog;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>The chest to open.</summary>
public sealed class OpenRewardedChestDialogArgs : DialogArgs
{
    public required RewardedChestSetup ChestSetup { get; init; }

    /// <summary>Only its level is read.</summary>
    public required RewardedChestsPlaceData ChestPlaceData { get; init; }

    public required ChestOpenType ChestOpenType { get; init; }

    /// <summary>Its slot, if any; emptied only once the dialog holds the rewards, so nothing is lost between.</summary>
    public RewardedChestPlaceType Place { get; init; }

    /// <summary>
    /// Whether the chest is the one that a mission's end awards: its rewards are then kept with what that mission owes
    /// until they are credited, so that they are paid at the next start if the game is killed while they are shown.
    /// </summary>
    public bool IsOwedByMission { get; init; }
}
