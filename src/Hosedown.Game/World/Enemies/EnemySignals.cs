using ZMK.SignalBus;

namespace Hosedown.Game.World.Enemies;

/// <summary>A shot of the player is about to hurt an enemy; none is named when it is a boss.</summary>
[Signal]
public sealed record EnemyDamagedByPlayerSignal(BaseEnemy? DamagedEnemy = null);

/// <summary>An enemy died of the player's hit, at the moment given in UTC ticks.</summary>
[Signal]
public sealed record EnemyDestroyedByPlayerSignal(long Ticks);

/// <summary>Some enemy's stun is over, which sets every enemy chasing.</summary>
[Signal]
public sealed record EnemyStunCompleteSignal;
