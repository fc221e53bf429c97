using ZMK.SignalBus;

namespace Hosedown.Game.Bosses.States;

/// <summary>Makes every boss favour standing still.</summary>
[Signal]
public sealed record BossOnlyStaySignal;

/// <summary>Makes every boss favour walking.</summary>
[Signal]
public sealed record BossOnlyTranslateSignal;

/// <summary>Gives every boss its own temper back.</summary>
[Signal]
public sealed record BossReturnToDefaultPercentsSignal;
