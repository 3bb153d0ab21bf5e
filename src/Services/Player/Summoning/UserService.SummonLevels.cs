/*
 * Keeps the player's summon level and experience, and finds the rarity rates that belong to a
 * level. Level rows and rates are loaded on first use and then kept in memory. GainSummonExp
 * raises the level, which in turn decides the rates of later draws and helps decide whether
 * mythicals are open.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private readonly Dictionary<int, GachaRateLevelGroup> gachaRatesByLevel = [];

    public int MaxSummoningLevel => field > 0 ? field : field = SummoningLevels.Keys.DefaultIfEmpty().Max();

    private Dictionary<int, SummoningLevel> SummoningLevels => field ??= SummoningLevelDao.GetAll().KeyBy(row => row.Level);

    public bool CanShowMythical() =>
        HaveMythical || (UserData.SummonLevel >= GetConfigInt(GeneralConfigKey.UnlockMythicalSummonLv) && IsFinishedFirstMap());

    /// <summary>Level 0 stands for the player's own.</summary>
    public SummoningLevel? GetSummoningLevel(int level = 0) =>
        SummoningLevels.GetValueOrDefault(level == 0 ? UserData.SummonLevel : level);

    public GachaRateGroup? GetGachaRateGroup(GachaCurrencyTypeEnum rateType, int summoningLevel) =>
        GetGachaRateLevelGroup(summoningLevel)?.GetGachaRateGroup(rateType);

    /// <summary>Gains one level at most; what is left over counts at the next summon.</summary>
    public void GainSummonExp(int exp)
    {
        if (UserData.SummonLevel >= MaxSummoningLevel || GetSummoningLevel() is not { } level)
            return;
        UserData.SummonExp += exp;
        UserData.EarnedSummoningExp += exp;
        // The row was read before the level rises, so cost and reward are those of the level being
        // left. With 340 experience and a cost of 100, one level is gained and 240 stays.
        if (UserData.SummonExp >= level.NextExp)
        {
            UserData.SummonLevel++;
            UserData.SummonExp -= level.NextExp;
            EarnCurrency(level.RewardType, level.RewardValue);
        }
        SaveUserData();
    }

    private GachaRateLevelGroup? GetGachaRateLevelGroup(int level)
    {
        if (gachaRatesByLevel.TryGetValue(level, out var known))
            return known;
        List<GachaRate> rates = [.. GachaRateDao.GetBySummoningLevel(level)];
        // An empty answer is not remembered, so the level is queried again next time.
        if (rates.Count == 0)
            return null;
        return gachaRatesByLevel[level] = new GachaRateLevelGroup(level).Fill(rates, group => group.Add);
    }
}
