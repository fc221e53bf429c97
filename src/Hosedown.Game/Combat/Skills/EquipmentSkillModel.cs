namespace Hosedown.Game.Combat.Skills;

/// <summary>Whether a skill's number is shown plain or as a percentage.</summary>
public enum SkillValueType
{
    NONE = 0,
    VALUE = 1,
    PERCENT = 2,
}

/// <summary>One rolled skill of an item; saved with the item under these field names.</summary>
public sealed class EquipmentSkillModel
{
    public SkillType SkillType;
    public SkillValueType SkillValueType;
    public float SkillActualExtraValue;

    /// <summary>Where the roll lies between the table's minimum (0) and maximum (1).</summary>
    public float SkillPercentOfExtraValue;
}
