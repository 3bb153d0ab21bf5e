namespace Velgrith.ContentBuilder;

/// <summary>The waves of a map without levels: their sequences, rewards and enemy rows.</summary>
internal sealed class FixedWaves(GameContent content, Pacing pacing, IReadOnlyDictionary<int, EnemySeed> enemies, MapSeed map)
{
    /// <summary>The tutorial's second wave must get past the lone Pipcap, so that the keeper is shown the fireball.</summary>
    private const int FireballWave = 2;

    private const double FireballWaveToughness = 8;

    /// <summary>The tutorial asks for a skill upgrade after this wave, so it pays in coins.</summary>
    private const int SkillLessonWave = 10;

    /// <summary>Until here every wave of the first map pays for a summon.</summary>
    private const int LastGenerousWave = 14;

    private const int SummonOrbs = 10;
    private const int FirstSalesmanWave = 15;
    private const int TimeWarpKills = 40;

    private bool IsFirstMap => map.Id == MapSeed.FirstMapId;

    public void Add(RecipeSeed recipe)
    {
        foreach (var (index, squads) in new WavePlanner(recipe, enemies, map.Id).Plan().Index())
        {
            var wave = index + 1;
            var row = new WaveConfigRow { MapId = map.Id, Wave = wave, Level = map.LevelAt(wave) };
            row.EnemySequence = Squad.Sequence(squads);
            content.Add(row, recipe);
            if (map.IsCampaign)
                AddRewards(row, isLast: wave == recipe.Waves);
            if (map.IsCampaign || map.Type == MapType.Pirate)
                AddTimeWarpCoins(row);
            AddEnemies(wave, squads);
        }
    }

    private void AddRewards(WaveConfigRow row, bool isLast)
    {
        var wave = row.Wave;
        row.SalesmanAppear = !isLast && wave >= FirstSalesmanWave && wave % 10 == 5;
        (row.FirstClearEarnType, row.FirstClearEarnValue) = wave switch
        {
            SkillLessonWave when IsFirstMap => (CurrencyType.Coin, Pacing.Tidy(25 * Pacing.KillCoins(row.Level))),
            _ when wave % 10 == 0 => (CurrencyType.Gem, isLast ? 200 : 100),
            _ when wave % 10 == 5 && wave >= FirstSalesmanWave => (CurrencyType.Orb, 3 * SummonOrbs),
            _ when wave % 2 == 0 || (IsFirstMap && wave <= LastGenerousWave) => (CurrencyType.Orb, SummonOrbs),
            _ => ("", 0L),
        };

        // A restarted tutorial gets no first-clear rewards, and still needs a second summon after two waves.
        row.WaveCompleteRewardOrb = IsFirstMap && wave <= FireballWave ? SummonOrbs / FireballWave : 1;
    }

    private void AddTimeWarpCoins(WaveConfigRow row)
    {
        var coins = Pacing.Tidy(TimeWarpKills * Pacing.KillCoins(row.Level));
        content.Add(new TimeWarpVideoCoinRow { MapId = map.Id, Wave = row.Wave, Coin = coins, Coin2 = coins }, map);
    }

    private void AddEnemies(int wave, List<Squad> squads)
    {
        var toughness = IsFirstMap && wave == FireballWave ? FireballWaveToughness : map.Toughness;
        var health = pacing.Health(map.LevelAt(wave)) * toughness;
        var kinds = squads.Where(squad => squad.Enemy != null).DistinctBy(squad => squad.Enemy).ToList();
        foreach (var squad in kinds)
        {
            var row = AddEnemy(squad.Enemy!);
            if (squad.Action != "")
                row.HeroActionType = squad.Action;
        }

        // These come second: a sequence takes the first row of an enemy, which must not be a summoner's.
        foreach (var summoner in kinds.Select(squad => squad.Enemy!))
        {
            foreach (var summoned in SeedList.Numbers(summoner.Summons).Select(id => enemies[id]))
            {
                var row = AddEnemy(summoned);
                row.SummonerId = summoner.Id;
                row.SummonWeight = summoned.Waits ? 0 : 1;
                row.CoinDropAmount /= 2;
                row.OrbDropChance = 0;
                row.GemDropChance = 0;
            }
        }

        // A live event slips its Tinkin into any campaign wave that has a row for it.
        foreach (var tinkin in enemies.Values.Where(enemy => map.IsCampaign && enemy.Type == EnemyType.Ultra))
            AddEnemy(tinkin);

        EnemyWaveRow AddEnemy(EnemySeed enemy) => content.Add(EnemyStats.InWave(enemy, map, wave, health), enemy);
    }
}
