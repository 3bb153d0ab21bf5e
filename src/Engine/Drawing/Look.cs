namespace Velgrith.Engine;

/// <summary>
/// What decides a drawable's pixels besides its place, size, colour and opacity. Equal looks on two frames promise equal
/// pixels, so a branch kept as an image is painted again only when one of them differs.
/// </summary>
/// <param name="What">What it shows: a sprite, a style, a text's layout.</param>
/// <param name="Amount">A share shown, such as a fill.</param>
/// <param name="Mode">Switches and counts, packed.</param>
public readonly record struct Look(object? What, float Amount = 0, long Mode = 0);
