using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Bosses.Abilities;

/// <summary>The tuning of one ability of one boss. Damage is given as a positive number.</summary>
public abstract class AbilityParameters(BossAbilityType abilityType) : IPercentable
{
    public BossAbilityType AbilityType => abilityType;

    /// <summary>The weight of this ability among the boss's others.</summary>
    public required int PercentToInvoke { get; init; }

    /// <summary>Those of the boss of this type that was prepared last.</summary>
    public AbilitiesParentsParameters ParentsParameters { get; private set; } = null!;

    public int GetPercent() => PercentToInvoke;

    public AbilityParameters SetParentParameters(AbilitiesParentsParameters parents)
    {
        ParentsParameters = parents;
        return this;
    }
}
