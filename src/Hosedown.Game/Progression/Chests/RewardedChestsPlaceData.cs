namespace Hosedown.Game.Progression.Chests;

/// <summary>How far a chest in a slot has come.</summary>
public enum RewardedChestStatus
{
    PLACED = 0,
    COUNTDOWN = 1,
    READY_TO_OPEN = 2,
}

/// <summary>The chest in one slot; saved under these field names.</summary>
public sealed class RewardedChestsPlaceData
{
    public RewardedChestType ChestType;
    public RewardedChestStatus ChestStatus;
    public ChestOpenType ChestOpenType;
    public int ChestLevel;

    /// <summary>The end of the countdown in UTC ticks; 0 until it is started.</summary>
    public long FinishTime;

    /// <summary>Whether a slot has shown the chest arriving.</summary>
    public bool Installed;

    /// <summary>Whether the chest is ready to open.</summary>
    public bool FinishCountdown;
}
