namespace KRV.Views;

/// <summary>What a lingering area can do to an enemy.</summary>
public enum BuffEnum
{
    None,
    Poison,
    Slow,
}

/// <summary>One status that a lingering area applies.</summary>
/// <param name="During">Seconds: the length of a slow, or the pause between ticks of poison.</param>
/// <param name="Amount">The strength of a slow, or the share of the tower's attack in a tick.</param>
public sealed record BuffInfo(BuffEnum Buff, float During, float Amount, int Count);
