namespace Hosedown.Game.Bosses.Abilities.Fireball;

/// <summary>Tunes the fireball that bursts into eight.</summary>
public sealed class FlameExplosionParameters() : AbilityParameters(BossAbilityType.EXPLOSION_FIREBALL)
{
    public required long Damage { get; init; }
}
