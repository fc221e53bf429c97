/*
 * Converts per cent for use in sums: 25 becomes the share 0.25 or the factor 1.25, and a share of
 * 0.25 becomes 25 again.
 */
namespace Hosedown.Game.Combat.Skills;

/// <summary>Skill values are per cent.</summary>
public static class SkillValuesExtension
{
    private const float Hundred = 100f;

    public static float AsValue(this float percent) => percent / Hundred;

    public static float AsFactor(this float percent) => (percent / Hundred) + 1f;

    public static float AsPercent(this float share) => share * Hundred;
}
