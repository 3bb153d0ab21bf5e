/*
 * Checks which waypoint the map chooses next for each kind of enemy. Walk follows the choices from
 * an entrance to a named spot, while Choices asks many times from one waypoint and gathers the
 * different answers.
 */
namespace Velgrith.Game.Tests;

public sealed class PathTests : MapFixture
{
    private const string Serpentine = "3 1 5 8 12 9 13 BottomMiddleSpot Exit";

    [Fact]
    public void HeroesAndRunawaysKeepToTheSerpentine()
    {
        // Neither an attack value without leave to swing nor leave to swing without an attack
        // value takes a hero off the route.
        Assert.Equal(Serpentine, Walk(Row(EnemyType.Hero, attack: 5), canSwing: false));
        Assert.Equal(Serpentine, Walk(Row(EnemyType.Hero), canSwing: true));
        Assert.Equal(Serpentine, Walk(Row(EnemyType.TransformHero)));
        Assert.Equal($"{Serpentine} NpcSpot NpcEntrance", Walk(Row(EnemyType.Special), until: MapSpot.NpcEntrance));
    }

    [Fact]
    public void RocksSteerEachKindOfFreeWalkerDifferently()
    {
        // Waypoints stand four to a row, so from 6 an answer of 8 stays in the row and 10 is the
        // one straight below.
        Assert.Equal([8], Choices(Row(EnemyType.Small), from: 6, goDown: true));
        Assert.Equal([10], Choices(Row(EnemyType.Small), from: 6, goDown: true, jumpRows: [1]));
        Assert.Equal([8], Choices(Row(EnemyType.Middle), from: 6, goDown: false));
        Assert.Equal([10], Choices(Row(EnemyType.Middle), from: 6, goDown: true));
        Assert.Equal([5, 6, 7, 8], Choices(Row(EnemyType.Middle, attack: 5), from: 6, goDown: false));
        Assert.Equal([2, 3], Choices(Row(EnemyType.Middle, attack: 5), from: 2, goDown: false));

        Rock(6).TakeDamage(1);
        Assert.Equal([8], Choices(Row(EnemyType.Small), from: 5, goDown: false));
        // Damage alone leaves the rock in the way; only breaking it adds waypoint 6 to the
        // choices.
        Rock(6).TakeDamage(int.MaxValue);
        Assert.Equal([6, 8], Choices(Row(EnemyType.Small), from: 5, goDown: false));
    }

    [Fact]
    public void AnEnemyInARowWithNoWayDownStaysAndChoosesAgain()
    {
        Rock(12).UserObstacle.Slot = 8;
        // With no way down the answer is the waypoint it already stands on, not null.
        Assert.Equal([6], Choices(Row(EnemyType.Small), from: 6, goDown: true));
    }

    [Fact]
    public void SlotsKnowTheRowsBesideThem()
    {
        Assert.Equal(Map.Waypoint(7).Position.Y, Map.GetWayPointYBySlot(3, up: false));
        Assert.Equal(Map.Waypoint(10).Position.Y, Map.GetWayPointYBySlot(7, up: true));
        Assert.Equal(0, Map.GetWayPointYBySlot(10, up: true));
    }

    private static EnemyWave Row(string type, int attack = 0) => new() { EnemyType = type, Attack = attack };

    private string Walk(EnemyWave enemy, bool canSwing = false, string until = MapSpot.Exit)
    {
        var (at, goDown, names) = (Map.WaypointDict[MapSpot.Entrance2], false, new List<string>());
        while (at.Name != until)
        {
            // The direction flag is passed by reference and carried from step to step, so the
            // route depends on the earlier choices.
            at = Map.GetNextWaypoint(enemy, at, ref goDown, null, canSwing)!;
            names.Add(at.Name.Replace("Waypoint_", ""));
        }

        return string.Join(' ', names);
    }

    private int[] Choices(EnemyWave enemy, int from, bool goDown, int[]? jumpRows = null) =>
    [
        .. Enumerable.Range(0, 60).Select(_ =>
        {
            // Each draw starts from its own copy of the flag, since the call may change it. The
            // choice can vary, so sixty draws are made; were four answers equally likely, one
            // would be missed about once in eight million runs.
            var flag = goDown;
            return MapSpot.WaypointNumber(Map.GetNextWaypoint(enemy, Map.Waypoint(from), ref flag, jumpRows, false)!.Name);
        }).Distinct().Order(),
    ];
}
