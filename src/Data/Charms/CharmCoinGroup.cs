/*
 * Looks up charm prices by upgrade level, keeping only rows of its own rarity.
 */
namespace KRV.Business;

/// <summary>The upgrade and sell prices of one charm rarity.</summary>
public sealed class CharmCoinGroup(CharmRarity rarity)
{
    public const int DefaultSellCost = 10;
    public const int UnreachableCost = int.MaxValue;

    private readonly Dictionary<int, CharmCoin> byUpgrade = [];

    public void AddCharmCoin(CharmCoin row)
    {
        if (row.Rarity == rarity)
            byUpgrade[row.Upgrade] = row;
    }

    public int GetSellCost(int upgrade) => byUpgrade.GetValueOrDefault(upgrade)?.SellAmount ?? DefaultSellCost;

    /// <summary>
    /// The price sits on the target level's row: at upgrade 3 it is read from row 4. Without that
    /// row the result is int.MaxValue, which overflows if added to.
    /// </summary>
    public int GetNextUpgradeCost(int upgrade) => byUpgrade.GetValueOrDefault(upgrade + 1)?.UpgradeCost ?? UnreachableCost;
}
