namespace KRV.Business;

/// <summary>The rewards of a zodiac run, by its last cleared wave.</summary>
public sealed class ZodiacBattleRewardGroup
{
    private readonly Dictionary<int, ZodiacBattleReward> byWave = [];

    public void AddZodiacBattleReward(ZodiacBattleReward row) => byWave[row.Wave] = row;

    public ZodiacBattleReward? GetZodiacBattleReward(int wave) => byWave.GetValueOrDefault(wave);
}
