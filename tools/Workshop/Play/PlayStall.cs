namespace Velgrith.Workshop;

/// <summary>The scripted player found nothing to do, or did not get where the scenario leads.</summary>
internal sealed class PlayStall(string message) : Exception(message);
