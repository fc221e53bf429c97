namespace Hosedown.Game.Combat.Weapons.Configs;

/// <summary>How the damage of weapons and of enemies grows with their levels.</summary>
public static class WeaponStatsAmplifier
{
    /// <summary>A weapon's damage at an upgrade level and an item level; a shot deals the whole part of it.</summary>
    public static float AmplifyDamageByFormula(WeaponBaseDamageInfo info, int level, int itemLevel)
    {
        var firstGain = info.EnhancementScalingFactor * ((info.ItemScalingFactor * (itemLevel - 1)) + info.BaseValue);
        return Compound(info.BaseValue, firstGain, info.EnhancementScalingFactor, info.EnhancementEfficiency, level);
    }

    /// <summary>An enemy's damage, which grows by the same amount with each level.</summary>
    public static long AmplifyDamageByFormula(long baseState, int upgradeLevel, float multiplier) =>
        upgradeLevel <= 0 ? baseState : (long)((upgradeLevel * multiplier) + baseState);

    public static long AmplifyDamageByFormula(long baseState, int upgradeLevel) => baseState * (upgradeLevel + 1);

    /// <summary>Each upgrade after the first adds a share of the total so far, and that share wears off.</summary>
    internal static float Compound(float baseValue, float firstGain, float scaling, float efficiency, int level)
    {
        var gain = level > 0 ? firstGain : 0f;
        var share = 1f;
        for (var i = 1; i < level; i++)
        {
            share *= 1f - efficiency;
            gain += scaling * (gain + baseValue) * share;
        }

        return gain + baseValue;
    }
}

/// <summary>How the stats of outfit pieces grow with their upgrade level.</summary>
public static class OutfitStatsAmplifier
{
    private const float EnhancementScalingFactor = 0.13f;
    private const float EnhancementEfficiency = 0.05f;

    public static float AmplifyDamageByFormula(float baseValue, int level) => WeaponStatsAmplifier.Compound(
        baseValue, EnhancementScalingFactor * baseValue, EnhancementScalingFactor, EnhancementEfficiency, level);
}
