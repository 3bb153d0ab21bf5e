namespace KRV.Views;

/// <summary>The weighted choice of whom a summoner or a summoning circle brings in.</summary>
internal static class SummonDraw
{
    public static EnemyWave? From(List<EnemyWave> candidates)
    {
        var draw = Rng.Value * candidates.Sum(row => row.SummonWeight);
        foreach (var row in candidates)
        {
            if (draw <= row.SummonWeight)
                return row;
            draw -= row.SummonWeight;
        }

        return null;
    }
}
