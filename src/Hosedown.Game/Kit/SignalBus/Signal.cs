namespace ZMK.SignalBus.SignalBus.Parent;

/// <summary>A base that declares whatever derives from it as a signal.</summary>
[Signal]
public abstract record Signal;
