/*
 * Fills the tables from which a league's simulated players are drawn: weights for power and
 * effort, trophy head starts, and names. Apply goes through the leagues of a season and, within
 * each, through the tiers, and weighs every power and effort type by its distance from a usual
 * type that moves with league and tier. The head starts combine power with effort and take no
 * account of the tier. The power and effort level rows must be in the content before this runs,
 * since they are only read here.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The league's simulated players: stronger and keener in higher tiers, and stronger as a season goes on.</summary>
public sealed class Rivals : IFormula
{
    /// <summary>Leagues last a week, so a month has up to five.</summary>
    public const int LeaguesPerSeason = 5;

    public void Apply(GameContent content)
    {
        var powers = content.Rows<OpponentPowerLevelRow>();
        var efforts = content.Rows<OpponentEffortLevelRow>();
        for (var league = 1; league <= LeaguesPerSeason; league++)
        {
            foreach (var (step, tier) in League.Tiers.Index())
            {
                foreach (var power in powers)
                {
                    // In the first tier of league 1 the usual type is 1.1 + 0.4 = 1.5, so types 1
                    // and 2 both weigh 86, type 3 weighs 26 and type 4 weighs 2. Types about three
                    // or more away round to 0.
                    content.Add(new OpponentLeagueTierPowerWeightRow
                    {
                        LeagueTier = tier,
                        LeagueCount = league,
                        PowerType = power.PowerType,
                        PowerTypeWeight = Weigh(power.PowerType, usual: 1.1 + 0.7 * step + 0.4 * league),
                    });
                }

                foreach (var effort in efforts)
                {
                    // The usual effort rises with the tier alone, so these weights repeat from
                    // league to league.
                    content.Add(new OpponentLeagueTierEffortWeightRow
                    {
                        LeagueTier = tier,
                        LeagueCount = league,
                        EffortType = effort.EffortType,
                        EffortTypeWeight = Weigh(effort.EffortType, usual: 1.5 + 0.35 * step),
                    });
                }
            }

            // Pairs every power level with every effort level.
            foreach (var (power, effort) in powers.SelectMany(_ => efforts, (power, effort) => (power, effort)))
                content.Add(CreateHeadStart(league, power, effort));
        }

        AddNames(content);
    }

    /// <summary>A bell curve about the usual type.</summary>
    private static int Weigh(int type, double usual) => (int)Math.Round(100 * Math.Exp(-0.6 * Math.Pow(type - usual, 2)));

    /// <summary>
    /// The lowest wave goes with the fewest games and the highest with the most, so 3 to 5 trophies
    /// a game at 2 to 4 games a day give 6 to 20.
    /// </summary>
    private static OpponentStartingTrophyCountRow CreateHeadStart(
        int league, OpponentPowerLevelRow power, OpponentEffortLevelRow effort) => new()
        {
            LeagueCount = league,
            PowerType = power.PowerType,
            EffortType = effort.EffortType,
            MinTrophy = power.MinTrophyWave * effort.MinGamesPerDay,
            MaxTrophy = power.MaxTrophyWave * effort.MaxGamesPerDay,
        };

    /// <summary>A league takes its names in table order, so alike names are kept apart.</summary>
    private static void AddNames(GameContent content)
    {
        // Joins every first part of a seed with its every last part, then sorts by diagonals.
        // First parts A, B and last parts w, x, y, z come out as Aw, Bz, Ax, Bw, Ay, Bx, Az, By.
        // The sort covers all seeds together, so their names mix.
        var names =
            from seed in content.Seeds<NameSeed>("rival_names")
            from first in SeedList.Words(seed.First).Index()
            from last in SeedList.Words(seed.Last).Index()
            orderby (first.Index + last.Index) % 4, first.Index
            select (Name: first.Item + last.Item, Seed: seed);
        foreach (var (name, seed) in names)
            content.Add(new PvpFakePlayerNameRow { FakePlayerName = name }, seed);
    }

    private sealed class NameSeed
    {
        public string First { get; set; } = "";
        public string Last { get; set; } = "";
    }
}
