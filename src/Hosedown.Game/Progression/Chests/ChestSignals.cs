using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Chests;

/// <summary>A chest was put into a slot.</summary>
[Signal]
public sealed record SetupedChestSignal(RewardedChestPlaceType Place, RewardedChestType ChestType, int Level);

/// <summary>A slot started counting down.</summary>
[Signal]
public sealed record StartCountdownChestSignal(RewardedChestPlaceType Place);

/// <summary>Some slot became ready to open.</summary>
[Signal]
public sealed record FinishCountdownChestSignal;

/// <summary>A slot was emptied.</summary>
[Signal]
public sealed record OpenedChestSignal(RewardedChestPlaceType Place);

/// <summary>Asks a slot's view to draw itself again.</summary>
[Signal]
public sealed record ReinitializeChestView(RewardedChestPlaceType Place);
