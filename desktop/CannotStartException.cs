namespace Fennomar.Desktop;

/// <summary>Something about this machine keeps the game from starting; the message is meant for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
