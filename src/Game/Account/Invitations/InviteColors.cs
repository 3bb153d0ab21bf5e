namespace KRV.Views;

/// <summary>The colours of the invitation rewards' words, bright enough to read on their dark tiles.</summary>
internal static class InviteColors
{
    public static Color? OfRarity(string rarity) => rarity switch
    {
        TowerRarity.Common => Color.Rgb(0xC1E3FF),
        TowerRarity.Rare => Color.Rgb(0x73EBFF),
        TowerRarity.Epic => Color.Rgb(0xFF8AFF),
        TowerRarity.Legendary => Color.Rgb(0xFAF04A),
        _ => null,
    };

    public static (string Icon, Color Color)? OfCurrency(string rewardType) => rewardType switch
    {
        FriendInviteRewardType.Coin => ("icon_coin", Color.Rgb(0xFAF04A)),
        FriendInviteRewardType.Gem => ("icon_gem", Color.Rgb(0xFF8AFF)),
        FriendInviteRewardType.Orb => ("icon_orb", Color.Rgb(0xAEF94B)),
        _ => null,
    };
}
