/*
 * Draws a power type and an effort type for an opponent, from weights kept by tier and, within a
 * tier, by league number. The constructor sorts the rows of both tables into one container for
 * each tier and league. GetRandType then goes from tier to league to container, and a tier or
 * league without rows gives the default pair.
 */
namespace KRV.Services;

/// <summary>How strong and how keen opponents tend to be, by tier.</summary>
public sealed class OpponentLeagueTierWeightGroup
{
    // By the tier's number, as the league's other tables are.
    private readonly Dictionary<int, OpponentLeagueTierWeight> byTier = [];

    public OpponentLeagueTierWeightGroup(
        IEnumerable<OpponentLeagueTierPowerWeight> powers, IEnumerable<OpponentLeagueTierEffortWeight> efforts)
    {
        foreach (var power in powers)
            byTier.GetOrAdd((int)power.LeagueTier).GetOrAddLeague(power.LeagueCount).Powers.Add(power);
        foreach (var effort in efforts)
            byTier.GetOrAdd((int)effort.LeagueTier).GetOrAddLeague(effort.LeagueCount).Efforts.Add(effort);
    }

    public (int PowerType, int EffortType) GetRandType(PvpTier tier, int leagueCount) =>
        byTier.GetValueOrDefault((int)tier)?.GetRandType(leagueCount) ?? OpponentLeagueTierWeight.DefaultTypes;
}

/// <summary>The weights of one tier, by the number of the league in its season.</summary>
public sealed class OpponentLeagueTierWeight
{
    internal static readonly (int PowerType, int EffortType) DefaultTypes = (1, 1);

    private readonly Dictionary<int, RecordsContainer> byLeague = [];

    public RecordsContainer GetOrAddLeague(int leagueCount) => byLeague.GetOrAdd(leagueCount);

    public (int PowerType, int EffortType) GetRandType(int leagueCount) =>
        byLeague.GetValueOrDefault(leagueCount)?.GetRandType() ?? DefaultTypes;

    /// <summary>The weights of one league.</summary>
    public sealed class RecordsContainer
    {
        public List<OpponentLeagueTierPowerWeight> Powers { get; } = [];
        public List<OpponentLeagueTierEffortWeight> Efforts { get; } = [];

        public (int PowerType, int EffortType) GetRandType()
        {
            // A single power row is taken whatever its weight; efforts go through the draw even
            // when there is only one.
            var power = Powers.Count == 1 ? Powers[0] : Draw(Powers, row => row.PowerTypeWeight);
            var effort = Draw(Efforts, row => row.EffortTypeWeight);
            // Each half falls back on its own: one power row of type 4 and no efforts give (4, 1).
            return (power?.PowerType ?? DefaultTypes.PowerType, effort?.EffortType ?? DefaultTypes.EffortType);
        }

        private static T? Draw<T>(List<T> rows, Func<T, int> weightOf) where T : class
        {
            if (rows.Count == 0)
                return null;
            // Shuffles the container's own list, so the order of its rows changes from draw to
            // draw and nothing may rely on it.
            rows.Shuffle();
            return WeightedDraw.WalkInclusive(rows, weightOf, Rng.Range(0, rows.Sum(weightOf)));
        }
    }
}
