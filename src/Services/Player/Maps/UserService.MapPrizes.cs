/*
 * Turns a run's damage into a rank and its reward row, and looks up the video coin of a map's
 * wave.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const string LowestRank = "F";

    /// <summary>The ranks of each difficulty, best first.</summary>
    public Dictionary<string, List<RankConfig>> RankConfigDictionary => field ??= RankConfigDao.GetAll()
        .OrderByDescending(rank => rank.ScoreMin).GroupBy(rank => rank.Mode)
        .ToDictionary(ranks => ranks.Key, ranks => ranks.ToList());

    /// <summary>
    /// The best-first order makes the first hit the highest rank reached: with minimums of 100 and
    /// 50, damage 70 gets the second. An unknown difficulty, or damage below them all, gives null.
    /// </summary>
    public RankConfig? GetRankConfigByLevelAndDamage(string mapLevelType, double damage) =>
        RankConfigDictionary.GetValueOrDefault(mapLevelType)?.Find(rank => rank.ScoreMin <= damage);

    public RankConfig? GetRankReward(string mapLevelType, double damage) => GetRankConfigByLevelAndDamage(mapLevelType, damage);

    public string GetRank(string mapLevelType, double damage) =>
        GetRankConfigByLevelAndDamage(mapLevelType, damage)?.Ranking ?? LowestRank;

    public TimeWarpVideoCoin? GetTimeWarpVideoCoin(int mapId, int wave) =>
        MapToWaveTimeWarpCoinDictionary.GetValueOrDefault(mapId)?.GetValueOrDefault(wave);
}
