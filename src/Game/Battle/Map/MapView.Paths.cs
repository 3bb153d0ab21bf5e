namespace KRV.Views;

// The rules by which walking enemies find their way.
public partial class MapView
{
    private const int TutorialWaypoint = 9;
    private const int NoWaypoint = 0;

    public Node Waypoint(int number) => WaypointDict[MapSpot.Waypoint(number)];

    /// <param name="goDown">The enemy's own flag: set while it walks along a row, so that it steps down next.</param>
    /// <param name="jumpInRows">The rows in which the enemy ignores rocks.</param>
    public Node? GetNextWaypoint(
        EnemyWave enemyWave, Node currentWaypoint, ref bool goDown, IReadOnlyList<int>? jumpInRows,
        bool isHeroAndHasAttackAnimation)
    {
        var number = MapSpot.WaypointNumber(currentWaypoint.Name);
        switch (currentWaypoint.Name)
        {
            case MapSpot.Entrance1 or MapSpot.SummonSpot:
                goDown = false;
                return Waypoint(2);
            case MapSpot.Entrance2 or MapSpot.HeroSpot:
                goDown = false;
                return Waypoint(3);
            case MapSpot.HeroEntrance:
                return WaypointDict[MapSpot.HeroSpot];
            case MapSpot.BottomMiddleSpot:
                return WaypointDict[MapSpot.Exit];
        }

        if (number > MapGeometry.WaypointCount - MapGeometry.WaypointsPerRow)
            return WaypointDict[MapSpot.BottomMiddleSpot];
        if (FollowsFixedRoute(enemyWave, isHeroAndHasAttackAnimation))
            return number == NoWaypoint ? NextEscapeSpot(currentWaypoint) : NextOnSerpentine(number, ref goDown);
        return number == NoWaypoint ? null : NextOnFreeRoute(enemyWave, number, ref goDown, jumpInRows);
    }

    /// <summary>It reads the saved health, so a rock blocks until it breaks, however damaged it is.</summary>
    public bool IsBlocked(int slot)
    {
        foreach (var rock in ObstacleViewList)
        {
            if (rock.UserObstacle is { Health: > 0 } record && record.Slot == slot)
                return true;
        }

        return false;
    }

    public Node GetNearestWaypoint(Node target)
    {
        var nearest = Waypoint(1);
        for (var number = 2; number <= MapGeometry.WaypointCount; number++)
        {
            if (Waypoint(number).Position.DistanceTo(target.Position) < nearest.Position.DistanceTo(target.Position))
                nearest = Waypoint(number);
        }

        return nearest;
    }

    /// <summary>The world height of the path above or below a tower slot; 0 for a slot that does not exist.</summary>
    public float GetWayPointYBySlot(int slot, bool up)
    {
        if (slot is < 1 or > MapGeometry.SlotCount)
            return 0;
        var row = (slot - 1) / MapGeometry.SlotsPerRow + (up ? 0 : 1);
        return this.RowHeight(row);
    }

    private static bool FollowsFixedRoute(EnemyWave enemy, bool canSwing) => enemy.EnemyType switch
    {
        EnemyType.Special or EnemyType.Ultra or EnemyType.MiddleLong or EnemyType.ElementBoss or EnemyType.TransformHero => true,
        EnemyType.Hero => enemy.Attack == 0 || !canSwing,
        _ => false,
    };

    private static bool AvoidsRocks(EnemyWave enemy) =>
        EnemyType.IsSmall(enemy.EnemyType)
        || enemy is { EnemyType: EnemyType.AniEventSpawnHero or EnemyType.SpawnHero }
        || enemy is { EnemyType: EnemyType.Middle, Attack: 0 };

    private Node? NextEscapeSpot(Node current) => current.Name switch
    {
        MapSpot.Exit => WaypointDict[MapSpot.NpcSpot],
        MapSpot.NpcSpot => WaypointDict[MapSpot.NpcEntrance],
        _ => null,
    };

    private Node NextOnSerpentine(int number, ref bool goDown)
    {
        var gate = MapGeometry.WaypointRow(number) switch { 0 => 1, 1 => 8, _ => 9 };
        goDown = number != gate;
        return Waypoint(goDown ? gate : gate + MapGeometry.WaypointsPerRow);
    }

    private Node NextOnFreeRoute(EnemyWave enemy, int number, ref bool goDown, IReadOnlyList<int>? jumpInRows)
    {
        var row = MapGeometry.WaypointRow(number);
        var jumps = jumpInRows?.Contains(row) == true;
        if (goDown && (jumps || !IsBlocked(number) || !EnemyType.IsSmall(enemy.EnemyType)))
        {
            goDown = false;
            if (number == TutorialWaypoint)
                UserService.CheckStartTutorial(Tutorial.Wave2ExclamationBubble);
            return Waypoint(number + MapGeometry.WaypointsPerRow);
        }

        // In a row with no way down, the enemy stays where it is and chooses again.
        var choice = DrawInRow(row, avoidsRocks: !jumps && AvoidsRocks(enemy));
        goDown = choice != NoWaypoint;
        return Waypoint(goDown ? choice : number);
    }

    private int DrawInRow(int row, bool avoidsRocks)
    {
        var (choice, lowestKey) = (NoWaypoint, float.MaxValue);
        var first = row * MapGeometry.WaypointsPerRow + 1;
        for (var number = first; number < first + MapGeometry.WaypointsPerRow; number++)
        {
            // Those who break rocks make straight for the two at the entrance.
            if (avoidsRocks ? IsBlocked(number) : number is 1 or 4 && IsBlocked(2) && IsBlocked(3))
                continue;
            var key = Rng.Value;
            if (key < lowestKey)
                (choice, lowestKey) = (number, key);
        }

        return choice;
    }
}
