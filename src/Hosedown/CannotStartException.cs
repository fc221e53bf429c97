namespace Hosedown;

/// <summary>Something about the options or the machine keeps the game from starting. The message is for the user.</summary>
public sealed class CannotStartException(string message) : Exception(message);
