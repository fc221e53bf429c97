namespace Hosedown.Game.Bosses.Abilities.MachineGun;

/// <summary>Tunes a burst of aimed bullets.</summary>
public sealed class MachineGunParameters() : AbilityParameters(BossAbilityType.MACHINE_GUN_BURST)
{
    public required long Damage { get; init; }
    public float BulletSpeed { get; init; } = 10f;

    /// <summary>A fraction counts as one more bullet.</summary>
    public float BulletCount { get; init; } = 10f;

    public float DelayBetweenBullets { get; init; } = 0.1f;

    /// <summary>For a boss that has no guns of its own.</summary>
    public Template<MachineGunBurstPrefab>? MachineGun { get; init; }
}
