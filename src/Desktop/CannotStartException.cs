namespace Velgrith.Desktop;

/// <summary>Something about this machine keeps the game from starting. The message is for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
