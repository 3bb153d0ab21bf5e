/*
 * Names the event kinds and the invitation rewards as the exact texts to compare with.
 */
namespace KRV.Business;

/// <summary>The kinds of live event.</summary>
public static class EventType
{
    public const string Monster = "Monster";
    public const string Social = "Social";
    public const string Versus = "Versus";
    public const string Versus12vs3 = "Versus12vs3";
    public const string Mythical = "Mythical";
    public const string Zodiac = "Zodiac";
}

/// <summary>What an invitation milestone gives.</summary>
public static class FriendInviteRewardType
{
    /// <summary>
    /// These are lower case, so "gem" does not equal CurrencyType.Gem, "Gem", in a plain
    /// comparison.
    /// </summary>
    public const string Gem = "gem";
    public const string Coin = "coin";
    public const string Orb = "orb";
    public const string Tower = "tower";
}
