using KRV.Services;

namespace Velgrith.Harness;

/// <summary>The players of the gallery, and the short cuts that entries and tests may take to go further.</summary>
public static class PreparedPlayers
{
    private const int FirstMap = 1;
    private const int MiddleWave = 30;

    private static readonly string[] EnemyTypes = [.. typeof(EnemyType).GetFields()
        .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)];

    /// <summary>The real game at its main screen.</summary>
    /// <param name="windowSize">The window's size from the start, as a player's game has it; the design size when null.</param>
    public static HeadlessGame Start(
        PlayerState state, string language = Language.EN, bool isDeveloperBuild = false, Vector2? windowSize = null) =>
        HeadlessGame.AtMainScreen(player => Prepare(player, state, language), new HeadlessOptions
        {
            IsDeveloperBuild = isDeveloperBuild,
            WindowSize = windowSize ?? Screen.DesignSize,
        });

    /// <summary>Makes a player who has just finished the tutorial into one of the three.</summary>
    public static void Prepare(IUserService player, PlayerState state, string language = Language.EN)
    {
        player.SetLanguage(language);
        if (state == PlayerState.New)
            player.OwnTowers([1, 5], copies: 1);
        else if (state == PlayerState.Middle)
            MakeMiddle(player);
        else
            MakeLate(player);
        player.AutoAssignAllTowerSlot();
        player.ForgetTheShortCuts();
    }

    extension(IUserService player)
    {
        public void OwnTowers(IEnumerable<int> towerIds, int copies)
        {
            foreach (var towerId in towerIds.ToList().SelectMany(id => Enumerable.Repeat(id, copies)))
                player.GainTower(towerId);
        }

        /// <summary>The present form of every line of these rarities.</summary>
        public IEnumerable<int> TowerIdsOf(params string[] rarities) =>
            player.UserTowerGroupDictionary.Values.Where(line => rarities.Contains(line.Rarity))
                .Select(line => line.CurrentUserTower!.TowerId);

        public void ClearWaves(int mapId, int lastWave)
        {
            var cleared = player.UnclearedWaves(mapId, level: 0, lastWave);
            foreach (var wave in cleared)
            {
                wave.CompleteCount = 1;
                UserWaveDao.Save(wave);
            }

            player.CountAsPlayed(mapId, lastWave, cleared);
        }

        /// <summary>Every map that a player can finish, finished once, with the records and counts of its waves.</summary>
        public void FinishEveryMap()
        {
            var uncleared = player.UserMapList.Where(map => map.Map != null).ToDictionary(map => map.MapId,
                map => player.LevelsOf(map.MapId).SelectMany(level => player.UnclearedWaves(map.MapId, level)).ToList());
            player.CheatUnlockAllMap();
            foreach (var map in player.UserMapList.Where(map => map.CompleteCount > 0 && uncleared.ContainsKey(map.MapId)))
                player.CountAsPlayed(map.MapId, player.LevelsOf(map.MapId).Max(level => player.GetMaxWave(map.MapId, level)),
                    uncleared[map.MapId]);
        }

        /// <summary>The levels that a map is played at: those of its templates, or the one level of a map of its own waves.</summary>
        public List<int> LevelsOf(int mapId) =>
            player.GetUserMap(mapId)?.Map is { UseTemplate: true } ? player.GetMapLevelGroup(mapId).AllMapLevelList : [0];

        /// <summary>The short cuts go through the developer's own operations, which mark a save that cheated; play does not.</summary>
        public void ForgetTheShortCuts()
        {
            player.UserStats.UsedCheat = false;
            UserStatsDao.Save(player.UserStats);
        }

        private List<UserWave> UnclearedWaves(int mapId, int level, int? lastWave = null) =>
            [.. Enumerable.Range(1, lastWave ?? player.GetMaxWave(mapId, level))
                .Select(number => player.GetUserWave(mapId, number, level)).OfType<UserWave>()
                .Where(wave => wave.CompleteCount == 0)];

        /// <summary>
        /// What clearing these waves of a map, up to the last, leaves beside the clears: the map's wave record, the goals that
        /// count cleared waves and defeated enemies, and the count of enemies defeated.
        /// </summary>
        private void CountAsPlayed(int mapId, int lastWave, List<UserWave> cleared)
        {
            var map = player.GetUserMap(mapId)!;
            (map.Played, map.WaveRecord) = (true, Math.Max(map.WaveRecord, lastWave));
            UserMapDao.Save(map);
            var defeated = cleared.Sum(wave =>
                EnemyTypes.Sum(type => player.GetEnemyWaveList(type, mapId, wave.Wave, wave.Level)?.Count ?? 0));
            player.UpdateAchievementAmount(AchievementType.CompleteWave, cleared.Count);
            player.UpdateAchievementAmount(AchievementType.KillEnemy, defeated);
            player.UpdateEnemyKillCount(defeated);
        }

        public void EarnOfEveryCurrency(long amount)
        {
            foreach (var currency in CurrencyType.CurrencyTypeArr.Except([CurrencyType.UltraStone]))
                player.EarnCurrency(currency, amount);
        }

        public void OwnCharms(int ofEachRarity)
        {
            foreach (var rarity in Enum.GetValues<CharmRarity>()
                .Where(rarity => rarity is >= CharmRarity.Common and <= CharmRarity.Mythical))
            {
                for (var i = 0; i < ofEachRarity; i++)
                    player.CheatGainCharm(rarity);
            }
        }
    }

    private static void MakeMiddle(IUserService player)
    {
        player.OwnTowers(player.TowerIdsOf(TowerRarity.Common), copies: 9);
        player.OwnTowers(player.TowerIdsOf(TowerRarity.Rare), copies: 4);
        player.OwnTowers(player.TowerIdsOf(TowerRarity.Epic).Take(5).Concat(player.TowerIdsOf(TowerRarity.Legendary).Take(1)),
            copies: 1);
        player.ClearWaves(FirstMap, MiddleWave);
        player.UserData.CurrentWave = MiddleWave + 1;
        player.EarnCoin(48_500);
        player.EarnGem(620);
        player.EarnOrb(145);
    }

    /// <summary>
    /// A player of a few weeks: every map open, a strong team, a handful of each star, and savings that pay for a spirit's
    /// levels but not for everything at once.
    /// </summary>
    public static void MakeFarAlong(IUserService player)
    {
        player.FinishEveryMap();
        var firstMap = player.GetUserMap(FirstMap)!;
        firstMap.CompleteCount = 1;
        UserMapDao.Save(firstMap);
        player.OwnTowers(player.TowerIdsOf(TowerRarity.Common, TowerRarity.Rare, TowerRarity.Epic), copies: 6);
        player.OwnTowers(player.TowerIdsOf(TowerRarity.Legendary, TowerRarity.Ultra), copies: 2);
        player.EarnOfEveryCurrency(400);
        player.EarnCoin(2_000_000);
        player.AutoAssignAllTowerSlot();
        player.ForgetTheShortCuts();
    }

    /// <summary>Brings a new game to the main screen of a far-along player, as he finds it when he starts the game again.</summary>
    public static void StartFarAlong(HeadlessGame game)
    {
        game.RunToPlayer();
        game.FinishTutorial();
        MakeFarAlong(game.Player);
        game.Player.CommitDatabase();
        game.Restart();
        game.RunToMainScreen();
    }

    private static void MakeLate(IUserService player)
    {
        player.FinishEveryMap();
        (player.UserData.SummonLevel, player.UserData.SummonExp) = (9, 260);
        player.OwnTowers(player.TowerIdsOf(TowerRarity.Common, TowerRarity.Rare, TowerRarity.Epic), copies: 12);
        foreach (var rarity in (string[])[TowerRarity.Legendary, TowerRarity.Ultra, TowerRarity.Mythical, TowerRarity.Pirate,
            TowerRarity.Zodiac])
            player.OwnTowers(player.TowerIdsOf(rarity).SkipLast(1), copies: 3);
        player.OwnCharms(ofEachRarity: 4);
        player.EarnOfEveryCurrency(88_888);
        player.EarnCoin(98_765_432_100);
    }
}
