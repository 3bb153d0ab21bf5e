namespace KRV.Services;

/// <summary>Head starts by league, power and effort. The league as it is played gives none.</summary>
public sealed class OpponentStartingTrophyCountGroup(IEnumerable<OpponentStartingTrophyCount> rows)
{
    private readonly ILookup<(int, int, int), OpponentStartingTrophyCount> ranges =
        rows.ToLookup(row => (row.LeagueCount, row.PowerType, row.EffortType));

    public int GetStartTrophy(int leagueCount, int powerType, int effortType)
    {
        if (ranges[(leagueCount, powerType, effortType)].FirstOrDefault() is not { } range)
            return 0;
        return range.MinTrophy == range.MaxTrophy ? range.MinTrophy : Rng.Range(range.MinTrophy, range.MaxTrophy + 1);
    }
}
