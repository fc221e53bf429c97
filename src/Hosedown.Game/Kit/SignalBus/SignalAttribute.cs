namespace ZMK.SignalBus;

/// <summary>Declares a type as a signal. One that is fired on every hit can be a structure, and so costs no garbage.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SignalAttribute : Attribute;
