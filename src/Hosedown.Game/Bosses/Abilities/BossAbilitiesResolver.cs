using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Bosses.Abilities;

/// <summary>Draws the next ability by weight from those that a setup includes.</summary>
public sealed class BossAbilitiesResolver(BossesAbilitiesConfig abilitiesConfig, AbilitiesParentsParameters parents)
{
    private readonly AbilityParameters[] _availableAbilities =
        [.. abilitiesConfig.Included.Select(ability => ability.SetParentParameters(parents))];

    public BossAbilityType GetRandomAbility() =>
        WeightRandom.GetByWeight(_availableAbilities)?.AbilityType ?? BossAbilityType.NONE;
}
