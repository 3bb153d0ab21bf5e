namespace KRV.Business;

/// <summary>A tally of the owned families by rarity, level and stars, and the bonus in percent that it is worth.</summary>
public sealed class UserCollectionBonusGroup
{
    public const float CommonCollectionBonus = 10;
    public const float RareCollectionBonus = 20;
    public const float EpicCollectionBonus = 40;
    public const float LegendaryCollectionBonus = 80;
    public const float UltraCollectionBonus = 100;
    public const float MythicalCollectionBonus = 160;
    public const float CommonLevelBonus = 0.01f;
    public const float RareLevelBonus = 0.02f;
    public const float EpicLevelBonus = 0.04f;
    public const float LegendaryLevelBonus = 0.08f;
    public const float UltraLevelBonus = 0.1f;
    public const float MythicalLevelBonus = 0.16f;
    public const float BronzeStarBonus = 20;
    public const float SilverStarBonus = 40;
    public const float GoldStarBonus = 80;

    private const int StarsPerBand = 3;

    public static readonly IReadOnlyDictionary<string, float> RarityToCollectionBonus = new Dictionary<string, float>
    {
        [TowerRarity.Common] = CommonCollectionBonus,
        [TowerRarity.Rare] = RareCollectionBonus,
        [TowerRarity.Epic] = EpicCollectionBonus,
        [TowerRarity.Legendary] = LegendaryCollectionBonus,
        [TowerRarity.Ultra] = UltraCollectionBonus,
        [TowerRarity.Mythical] = MythicalCollectionBonus,
    };

    public static readonly IReadOnlyDictionary<string, float> RarityToLevelBonus = new Dictionary<string, float>
    {
        [TowerRarity.Common] = CommonLevelBonus,
        [TowerRarity.Rare] = RareLevelBonus,
        [TowerRarity.Epic] = EpicLevelBonus,
        [TowerRarity.Legendary] = LegendaryLevelBonus,
        [TowerRarity.Ultra] = UltraLevelBonus,
        [TowerRarity.Mythical] = MythicalLevelBonus,
    };

    public static readonly StarEnum[] StarBands = [StarEnum.BronzeStar, StarEnum.SilverStar, StarEnum.GoldStar];

    public static readonly StarBonusTable StarToStarBonus = new();

    private readonly Dictionary<int, UserTowerGroupBonusInfo> counted = [];
    private readonly Dictionary<string, int> familiesByRarity = [];
    private readonly Dictionary<string, int> levelsByRarity = [];
    private readonly Dictionary<int, int> familiesByGachaLevel = [];

    /// <summary>Counts a family in, or brings its level and stars up to date.</summary>
    public void UpdateUserTowerGroup(UserTowerGroup? group)
    {
        if (group == null)
            return;

        var rarity = KeyOf(group.Rarity);
        if (counted.TryGetValue(group.TowerGroupId, out var before))
        {
            Add(levelsByRarity, rarity, -before.Level);
            Add(familiesByGachaLevel, before.GachaLevel, -1);
        }
        else
        {
            Add(familiesByRarity, rarity, 1);
        }

        Add(levelsByRarity, rarity, group.Level);
        Add(familiesByGachaLevel, group.GachaLevel, 1);
        counted[group.TowerGroupId] = new UserTowerGroupBonusInfo(group.TowerGroupId, group.Level, group.GachaLevel);
    }

    public int GetCollectionCount(string rarity) => familiesByRarity.GetValueOrDefault(KeyOf(rarity));

    public int GetLevelCount(string rarity) => levelsByRarity.GetValueOrDefault(KeyOf(rarity));

    /// <summary>Summoning levels 1 to 3 are one to three bronze stars, 4 to 6 silver and 7 to 9 gold.</summary>
    public int GetStarCount(StarEnum star) => Enumerable.Range(1, StarsPerBand)
        .Sum(stars => stars * familiesByGachaLevel.GetValueOrDefault(StarsPerBand * (int)star + stars));

    public float GetTotalCollectionBonus() =>
        TowerRarity.RarityArr.Sum(rarity => RarityToCollectionBonus[rarity] * GetCollectionCount(rarity));

    public float GetTotalLevelBonus() => TowerRarity.RarityArr.Sum(rarity => RarityToLevelBonus[rarity] * GetLevelCount(rarity));

    /// <summary>Summed in double, as Sum sums the other totals.</summary>
    public float GetTotalStarBonus()
    {
        var total = 0.0;
        foreach (var star in StarBands)
            total += StarToStarBonus[star] * GetStarCount(star);
        return (float)total;
    }

    public float GetTotalBonus() => GetTotalCollectionBonus() + GetTotalLevelBonus() + GetTotalStarBonus();

    /// <summary>What each star of a band adds, by the band.</summary>
    // An array behind it, where a table keyed by the band had its lookups compiled while the main screen first counted the
    // bonus.
    public sealed class StarBonusTable
    {
        private readonly float[] byBand = [BronzeStarBonus, SilverStarBonus, GoldStarBonus];

        public float this[StarEnum band] => byBand[(int)band];
    }

    private static string KeyOf(string rarity) => rarity == TowerRarity.Pirate ? TowerRarity.Epic : rarity;

    private static void Add<TKey>(Dictionary<TKey, int> tally, TKey key, int amount) where TKey : notnull =>
        tally[key] = tally.GetValueOrDefault(key) + amount;

    private readonly record struct UserTowerGroupBonusInfo(int TowerGroupId, int Level, int GachaLevel);
}

/// <summary>The three bands of summoning stars.</summary>
public enum StarEnum
{
    BronzeStar = 0,
    SilverStar = 1,
    GoldStar = 2,
    Max = 3,
}
