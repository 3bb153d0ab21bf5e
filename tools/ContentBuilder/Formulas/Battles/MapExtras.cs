/*
 * Writes the rows that depend on a map's type, beside the map and wave rows made elsewhere. Add is
 * the single entry and branches on the type: element maps get score ranks, master challenges get
 * an offer for each wave, the three stone maps get a drop, and tower maps get a shield list. A
 * type with no case adds nothing. The private methods share the tower rows and a running rank
 * number.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The tables that only one type of map has: ranks, power-ups, stone drops and the shield list.</summary>
internal sealed class MapExtras(GameContent content, Pacing pacing)
{
    /// <summary>One letter per wave of the garden: Tower, Bonus, Video bonus or None.</summary>
    private const string GardenOffers = "TTTBTBTVTBTNTVTBBNBV";

    /// <summary>The first offers hold only spirits that attack: a team of supporters could not win a wave.</summary>
    private const int AttackersOnlyWaves = 3;

    private const int BossWaveStones = 3;

    /// <summary>Each rank's damage, in Tin Squires of the last wave, and its gems.</summary>
    private static readonly (string Name, int Squires, int Gems)[] Ranks =
        [("E", 0, 10), ("D", 90, 15), ("C", 120, 20), ("B", 170, 30), ("A", 250, 40), ("S", 400, 60)];

    /// <summary>
    /// Both the ban list and the shield list are drawn from these rows, so the spirits must be in
    /// the content before the maps are made.
    /// </summary>
    private readonly List<TowerRow> towers = content.Rows<TowerRow>();
    /// <summary>
    /// Counts on from map to map, so rank ids stay unique only while one instance handles all the
    /// maps.
    /// </summary>
    private int rankId;

    public void Add(MapSeed map, int waves)
    {
        switch (map.Type)
        {
            case MapType.Element:
                AddRanks(map, waves);
                break;
            case MapType.MasterChallenge:
                AddPowerups(map, waves);
                break;
            case MapType.Ice or MapType.Fire or MapType.Lightning:
                // The currency name is built from the enum name, so an Ice map drops "IceStone"
                // and renaming the enum member would change the currency.
                var drop = new ElementalStoneDropRow
                {
                    MapId = map.Id,
                    Level = waves,
                    EvolutionCurrency = map.Type + "Stone",
                    Amount = BossWaveStones,
                };
                content.Add(drop, map);
                break;
            case MapType.Tower:
                AddShieldBreakers(map);
                break;
        }
    }

    private void AddRanks(MapSeed map, int waves)
    {
        foreach (var (name, squires, gems) in Ranks)
        {
            // The threshold follows the health at the map's last wave: with a health of 100 and a
            // toughness of 2, rank D asks for Tidy(90 * 100 * 2), that is Tidy(18000).
            var row = new RankConfigRow
            {
                RankId = ++rankId,
                Mode = map.Difficulty,
                Ranking = name,
                ScoreMin = Pacing.Tidy(squires * pacing.Health(map.LevelAt(waves)) * map.Toughness),
                RewardCurrencyType = CurrencyType.Gem,
                RewardValue = gems,
            };
            content.Add(row, map);
        }
    }

    private void AddPowerups(MapSeed map, int waves)
    {
        var supporters = towers.Where(tower => tower is { EvolutionLevel: 1, TowerType: TowerType.Buff or TowerType.Special });
        var banned = string.Join(',', supporters.Select(tower => tower.TowerId));
        for (var wave = 1; wave <= waves; wave++)
        {
            // The 20 letters repeat, so wave 21 reads the first one again. The reward steps up by
            // whole-number division: waves 1 to 7 pay the amount once, 8 to 15 twice, and 16
            // starts the third step.
            var row = new WavePowerupsRow
            {
                MapId = map.Id,
                Wave = wave,
                Powerup = GardenOffers[(wave - 1) % GardenOffers.Length] switch
                {
                    'T' => Powerup.Tower,
                    'B' => Powerup.Bonus,
                    'V' => Powerup.VideoBonus,
                    _ => Powerup.None,
                },
                WaveReward = map.RewardAmount * (1 + wave / 8),
                BanListStr = wave <= AttackersOnlyWaves ? banned : "",
                BanMythical = wave <= AttackersOnlyWaves,
                BanZodiac = wave <= AttackersOnlyWaves,
            };
            content.Add(row, map);
        }
    }

    private void AddShieldBreakers(MapSeed map)
    {
        // Only the element is tested, so each evolution form of such a spirit gets a row of its
        // own.
        foreach (var tower in towers.Where(tower => tower.Element is ElementType.Lightning or ElementType.Cosmic))
        {
            var row = new WhiteListRow { WhiteListType = WhiteListTypeEnum.ShieldBreak, MapId = map.Id, TowerId = tower.TowerId };
            content.Add(row, map);
        }
    }
}
