using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Levels;

/// <summary>The player has walked into the level's exit.</summary>
[Signal]
public sealed record PlayerReachStageEnd;
