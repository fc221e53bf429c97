namespace Hosedown.Game.Bosses.Abilities.Meteors;

/// <summary>Tunes the meteors that fall round the player.</summary>
public sealed class MeteorsParameters() : AbilityParameters(BossAbilityType.METEORS)
{
    public required long Damage { get; init; }
    public int MeteorsCount { get; init; } = 2;
    public float DelayBetweenMeteors { get; init; } = 0.3f;
    public required Template<MeteorPrefab> MeteorPrefab { get; init; }
}
