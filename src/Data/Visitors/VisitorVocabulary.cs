/*
 * Names the gifts and offers as text constants, because the bonus and offer rows keep their type
 * as strings.
 */
namespace KRV.Business;

/// <summary>What the bonus man gives.</summary>
public static class BonusType
{
    /// <summary>
    /// A type matches by its exact text, so changing one parts it from rows that already hold the
    /// old text.
    /// </summary>
    public const string None = "None";
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Orb = "Orb";
    public const string DamageBuff = "DamageBuff";
    public const string EarnCoinBuff = "EarnCoinBuff";
    public const string Stone = "Stone";
    public const string MythicalStone = "MythicalStone";
}

/// <summary>What the salesman sells.</summary>
public static class OfferType
{
    public const string Gem = "Gem";
    public const string Orb = "Orb";
    public const string Stone = "Stone";
}
