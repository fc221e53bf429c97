namespace Hosedown.Game.Progression.Chests;

/// <summary>One of the three chest slots.</summary>
public enum RewardedChestPlaceType
{
    NONE = 0,
    FIRST = 1,
    SECOND = 2,
    THIRD = 3,
}
