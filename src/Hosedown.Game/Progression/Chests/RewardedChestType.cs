namespace Hosedown.Game.Progression.Chests;

/// <summary>The kind of a won chest.</summary>
public enum RewardedChestType
{
    NONE = 0,
    BASIC = 1,
    RED = 2,
    GOLDEN = 3,
}
