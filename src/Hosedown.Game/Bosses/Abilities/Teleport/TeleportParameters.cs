namespace Hosedown.Game.Bosses.Abilities.Teleport;

/// <summary>Tunes the portal that takes a boss to the middle of the arena.</summary>
public sealed class TeleportParameters() : AbilityParameters(BossAbilityType.TELEPORT)
{
    public required Template<TeleportPortal> Portal { get; init; }
}
