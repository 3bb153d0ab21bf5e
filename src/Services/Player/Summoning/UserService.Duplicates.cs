/*
 * Works out the coins paid for a tower that can gain no further gacha level.
 * GachaTowerCompensation takes the average level of the player's three best families, reads the
 * coin table at that level and rounds the amount down. InitGachaDupCoin loads the table and must
 * run first, or the amounts come from the configured minimum and the per-level rate.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int DuplicateCoinStep = 100;
    private const int TopTowerCount = 3;

    private readonly Dictionary<string, GachaRarityLevelAdjustGroup> levelAdjustsByRarity = [];
    private Dictionary<int, GachaDuplicateCoin> duplicateCoinsByLevel = [];
    private GachaDuplicateCoin? highestDuplicateCoins;

    public void InitGachaDupCoin()
    {
        duplicateCoinsByLevel = GachaDuplicateCoinDao.GetAll().KeyBy(row => row.Level);
        highestDuplicateCoins = duplicateCoinsByLevel.Values.MaxBy(row => row.Level);
    }

    /// <summary>What a tower at its highest gacha level is worth. It grows with the player's best towers.</summary>
    public (string CurrencyType, long Amount) GachaTowerCompensation(string rarity)
    {
        // Level adjustments can pull the average below 1.
        var level = Math.Max(1, GetTop3AverageTowerLevel());
        // A level missing from the table, such as one beyond its end, uses the highest row.
        var row = duplicateCoinsByLevel.GetValueOrDefault(level) ?? highestDuplicateCoins;
        var (listed, leastKey, perLevel) = rarity switch
        {
            TowerRarity.Rare => (row?.Rare, GeneralConfigKey.DuplicateCoinRare, 6.6666665f),
            TowerRarity.Epic or TowerRarity.Pirate => (row?.Epic, GeneralConfigKey.DuplicateCoinEpic, 10f),
            TowerRarity.Legendary => (row?.Legendary, GeneralConfigKey.DuplicateCoinLegendary, 13.333333f),
            TowerRarity.Mythical => (row?.Mythical, GeneralConfigKey.DuplicateCoinMythical, 16.666666f),
            _ => (row?.Common, GeneralConfigKey.DuplicateCoinCommon, 3.3333333f),
        };
        // Without a listed amount, the larger of the configured minimum and the level rate counts.
        // Epic at level 57 gives 570 against a minimum of 300.
        var amount = listed ?? (long)Math.Max(GetGeneralConfig(leastKey), level * perLevel);
        // Integer division drops the part below a full step, so 570 becomes 500.
        return (CurrencyType.Coin, amount > 0 ? amount / DuplicateCoinStep * DuplicateCoinStep : amount);
    }

    /// <summary>The average level of the three highest families, each shifted by what its rarity is worth.</summary>
    public int GetTop3AverageTowerLevel(string? rarity = null)
    {
        List<UserTowerGroup> top = [];
        foreach (var group in UserTowerGroupDictionary.Values.Where(group => HasRarity(group, rarity)))
        {
            // On a tie the later family takes first or second place, but never third.
            var place = top.FindIndex(kept => kept.Level <= group.Level);
            var tiesForLast = place == TopTowerCount - 1 && top[place].Level == group.Level;
            // The list stays sorted from high to low. With 50, 40, 30 kept, a new 40 goes in at
            // second place and 30 drops out; a new 30 is appended as fourth and removed at once.
            top.Insert(place < 0 || tiesForLast ? top.Count : place, group);
            if (top.Count > TopTowerCount)
                top.RemoveAt(TopTowerCount);
        }
        // Adjusted levels of 50, 41 and 40 sum to 131 and give 43, as the division truncates.
        // Fewer than three families are averaged over their own number, and none gives 1.
        return top.Count == 0 ? 1 : top.Sum(group => group.Level + GetGachaLevelAdjust(group.Rarity, group.Level)) / top.Count;
    }

    /// <summary>
    /// Adjustments are read from the database by rarity and kept; a level without one shifts
    /// nothing.
    /// </summary>
    private int GetGachaLevelAdjust(string rarity, int level) => levelAdjustsByRarity
        .GetOrAdd(rarity, key => new GachaRarityLevelAdjustGroup(key)
            .Fill(GachaRarityLevelAdjustDao.GetByRarity(key), group => group.AddGachaRarityLevelAdjust))
        .GetAdjustLevel(level, fallback: 0);
}
