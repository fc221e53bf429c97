namespace Hosedown.Game.Progression.Stats;

/// <summary>A number of the character that levels and outfit pieces can raise.</summary>
public enum StatType
{
    None = 0,
    Health = 1,
    Damage = 2,
    MoveSpeed = 3,
    CritDamage = 4,
    CritRate = 5,
    AttackRange = 6,
    AttackSpeed = 7,
    RangedDamageResistance = 8,
    MeleeDamageResistance = 9,
    ExplosiveDamageResistance = 10,
    AllDamageResistance = 11,
}
