using Hosedown.Game.Combat.Skills;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>One skill of an item, with a bar that shows how lucky its roll was.</summary>
public sealed class EquipmentInfoSpecialView : Component
{
    private const int ValueCharacters = 3;

    private SkillsConfig _skills = null!;

    public required Image SpecialIcon { get; init; }
    public required Image SpecialProgress { get; init; }
    public required Label SpecialName { get; init; }
    public required Label SpecialValue { get; init; }

    public void InjectDependencies(SkillsConfig skills) => _skills = skills;

    public void Setup(EquipmentSkillModel skill)
    {
        var config = _skills.Get(skill.SkillType);
        var value = skill.SkillActualExtraValue;
        SpecialIcon.Sprite = config.SkillIcon;
        SpecialName.Term = config.SkillName;
        SpecialValue.Text =
            skill.SkillValueType == SkillValueType.VALUE ? $"+{(int)value}" : ShortNumber.Cut(value, ValueCharacters) + "%";

        // A skill that takes something away is the better the lower it rolled.
        SpecialProgress.FillAmount = value < 0f ? 1f - skill.SkillPercentOfExtraValue : skill.SkillPercentOfExtraValue;
    }
}
