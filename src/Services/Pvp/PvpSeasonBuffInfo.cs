namespace KRV.Services;

/// <summary>The buffs and nerfs of one season. Of two for one tower, the first holds.</summary>
public sealed class PvpSeasonBuffInfo(int seasonId)
{
    private readonly Dictionary<int, PvpSeasonBuff> byTower = [];

    public int SeasonId => seasonId;

    public void AddBuff(PvpSeasonBuff buff) => byTower.TryAdd(buff.TowerId, buff);

    public PvpSeasonBuff? GetBuff(int towerId) => byTower.GetValueOrDefault(towerId);
}
