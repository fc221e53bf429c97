namespace Hosedown.Game.Progression.Resources;

/// <summary>A family of drawings that a reward is drawn from.</summary>
public enum ResourceDrawingTypes
{
    NONE = 0,
    WEAPON_DRAWINGS = 1,
    OUTFIT_DRAWINGS = 2,
    ANY_DRAWINGS = 3,
}
