/*
 * Names the rarities as text that TowerFilterQuery compares with the rarity column, so the
 * constants must equal the stored values. The order of RarityArr also fixes the first six bits of
 * the rarity filter.
 */
namespace KRV.Business;

/// <summary>The rarities of towers.</summary>
public static class TowerRarity
{
    public const string Common = "Common";
    public const string Rare = "Rare";
    public const string Epic = "Epic";
    public const string Legendary = "Legendary";
    public const string Ultra = "Ultra";
    public const string Mythical = "Mythical";
    public const string Pirate = "Pirate";
    public const string Zodiac = "Zodiac";

    /// <summary>The six ordinary rarities, lowest first.</summary>
    public static readonly IReadOnlyList<string> RarityArr = [Common, Rare, Epic, Legendary, Ultra, Mythical];
}
