using System.Diagnostics;

namespace Velgrith.Workshop;

/// <summary>
/// The busiest battle the game sees: nine of the towers that cost most to step and draw, with their attacks and skills,
/// among a crowd that they cannot kill, at double speed. The crowd crawls, so that it stays the same size throughout: one
/// enemy through would end the battle.
/// </summary>
public static class HeavyBattle
{
    public const int Crowd = 60;
    public const float Speed = 2;

    /// <summary>
    /// The costliest line of each of nine families, as <c>bench --rank</c> found them: each alone against the crowd, by the
    /// median of its step and its drawing together.
    /// </summary>
    public static readonly int[] Towers = [4012, 18, 67, 44, 11, 56, 1205, 17, 3];

    public const int TowerLevel = 10;

    private const int SquireId = 1;
    private const double Unkillable = 1e12;
    private const int Crawling = 2;

    /// <summary>A window of the size that the game is measured in.</summary>
    public static readonly Vector2 WindowSize = new(540, 960);

    /// <summary>A player at the main screen, in a window of the measured size.</summary>
    public static HeadlessGame Start() => HeadlessGame.AtMainScreen(options: new HeadlessOptions { WindowSize = WindowSize });

    /// <summary>Clears the map and starts the battle afresh.</summary>
    public static void Stage(HeadlessGame game, IReadOnlyList<int> towers, int crowd)
    {
        var enemy = game.EnemyRow(SquireId, Unkillable);
        enemy.MovementSpeed = Crawling;
        game.StartBattle(BattleSetup.Against(enemy) with { Towers = towers, TowerLevel = TowerLevel });
        for (var i = 1; i < crowd; i++)
            game.SummonAt(enemy, Spot(i, crowd));
        game.Views.GameSpeed = Speed;
        game.Views.CheckResumeGame();
    }

    /// <summary>Evenly along the road, short of its last stretch.</summary>
    private static Vector2 Spot(int index, int count)
    {
        var along = (float)index / count * (MapGeometry.WaypointCount - 2);
        var from = (int)along;
        return Vector2.Lerp(MapGeometry.Waypoint(from + 1), MapGeometry.Waypoint(from + 2), along - from);
    }

    /// <summary>Every line alone against the crowd, costliest first, one of each family.</summary>
    public static IEnumerable<(int TowerId, double Milliseconds)> Rank(Action<Action<SkiaSharp.SKCanvas>> present)
    {
        List<(int TowerId, int Family, double Milliseconds)> costs = [];
        using var game = Start();
        foreach (var tower in TowerDao.GetAll().Select(tower => tower.TowerId).ToList())
        {
            Stage(game, [0, 0, 0, 0, tower], Crowd);
            var family = game.Player.GetUserTowerGroupByTowerId(tower)!.TowerGroupId;
            game.Step(45);
            var frames = new List<double>();
            for (var frame = 0; frame < 90; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                present(canvas =>
                {
                    game.Step();
                    GameLoop.Draw(canvas);
                });
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            costs.Add((tower, family, Percentile.Of(frames, 50)));
        }

        return costs.OrderByDescending(cost => cost.Milliseconds).DistinctBy(cost => cost.Family)
            .Select(cost => (cost.TowerId, cost.Milliseconds));
    }
}
