/*
 * Serves as the key to a boss's setup in BossesConfig.
 */
namespace Hosedown.Game.Bosses;

/// <summary>The five bosses.</summary>
public enum BossType
{
    NONE = 0,
    GIANT = 1,
    SLIME = 2,
    WIZARD = 3,
    DRAGON = 4,
    DRAGON_WITH_HORNE = 5,
}
