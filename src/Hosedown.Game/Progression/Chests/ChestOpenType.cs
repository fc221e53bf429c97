namespace Hosedown.Game.Progression.Chests;

/// <summary>How the wait for a chest was, or is being, got over.</summary>
public enum ChestOpenType
{
    NONE = 0,
    COUNTDOWN = 1,
    ADS = 2,
    CRYSTALS = 3,
}
