namespace Velgrith.Harness;

/// <summary>The game did not do what a test or a tool relied on.</summary>
public sealed class HarnessException(string message) : Exception(message);
