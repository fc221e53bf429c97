/*
 * Adds up skill values by type, so repeats on one item or across several merge: 5 and 7 of one
 * skill give 12.
 */
namespace Hosedown.Game.Combat.Skills;

/// <summary>The sum of each skill over one or more items.</summary>
public sealed class EquipmentSkillSetup
{
    private readonly Dictionary<SkillType, float> _availableSkills = [];

    public EquipmentSkillSetup(IEnumerable<EquipmentSkillModel> skills)
    {
        foreach (var skill in skills)
        {
            AppendValue(skill.SkillType, skill.SkillActualExtraValue);
        }
    }

    /// <summary>
    /// A missing skill reads as 0, which also lets AppendValue start a new sum without a check.
    /// </summary>
    public float GetValue(SkillType type) => _availableSkills.GetValueOrDefault(type);

    public void AppendValue(SkillType type, float value) => SetValue(type, GetValue(type) + value);

    public void SetValue(SkillType type, float value) => _availableSkills[type] = value;
}
