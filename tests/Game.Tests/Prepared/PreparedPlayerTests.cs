namespace Velgrith.Game.Tests;

/// <summary>
/// The gallery, the monkey and the real-window checks start from prepared players, so each must hold what his play would
/// have left: a late player's finished maps once had a wave record of 0, a middle one's goals counted no wave and no
/// enemy beside thirty waves cleared, and the levels of the maps of templates were cleared without a count.
/// </summary>
public sealed class PreparedPlayerTests
{
    [Theory]
    [InlineData(PlayerState.New)]
    [InlineData(PlayerState.Middle)]
    [InlineData(PlayerState.Late)]
    public void APreparedPlayerHoldsTheRecordsCountsAndStatsOfHisClears(PlayerState state)
    {
        using var game = PreparedPlayers.Start(state);
        var player = game.Player;
        var maps = player.UserMapList.Where(map => map.Map != null).ToList();
        var clears = maps.Sum(map => player.LevelsOf(map.MapId).Sum(level => Enumerable.Range(1, player.GetMaxWave(map.MapId, level))
            .Count(wave => player.GetUserWave(map.MapId, wave, level)?.CompleteCount > 0)));
        var kills = player.UserStats.EnemyKillCount;

        Assert.All(maps.Where(map => map.CompleteCount > 0), map => Assert.Equal(
            (map.MapId, player.LevelsOf(map.MapId).Max(level => player.GetMaxWave(map.MapId, level))), (map.MapId, map.WaveRecord)));
        Assert.True(clears == 0 || kills > clears, $"{kills} enemies defeated in {clears} waves");
        Assert.All(player.UserAchievementList, goal => Assert.Equal(
            (goal.Achievement!.AchievementType, Math.Min(goal.Achievement.Amount, goal.Achievement.AchievementType switch
            {
                AchievementType.CompleteWave => clears,
                AchievementType.KillEnemy => kills,
                _ => goal.Amount,
            })),
            (goal.Achievement.AchievementType, goal.Amount)));
        Assert.False(player.UserStats.UsedCheat);
    }
}
