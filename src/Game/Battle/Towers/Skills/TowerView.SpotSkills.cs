namespace KRV.Views;

// Skills that land on the path, wherever the enemies are.
public sealed partial class TowerView
{
    private const int MostMines = 9;
    private const int ScatterPasses = 3;
    private const float ScatterSpread = 0.9f;

    private bool upperLine;

    private void LayMine()
    {
        if (TowerSkillMine.MineCountDict.GetValueOrDefault(Group.BaseTowerId) < MostMines)
            StrikeRandomSpot();
    }

    private void StrikeRandomSpot()
    {
        PlaySkillSound();
        if (TryAimAtRandomSpot())
            Aim(SpawnSkill(), null, skillTargetPosition);
    }

    /// <summary>Up to a map unit to the left or right of a random waypoint.</summary>
    private bool TryAimAtRandomSpot()
    {
        if (!Map.WaypointDict.TryGetValue(Common.GetRndWayPointName(), out var waypoint))
            return false;
        skillTargetPosition = waypoint.Position + new Vector2(Rng.Range(-1f, 1f) * CommonFloat.MapScale, 0);
        return true;
    }

    private void StrikeWaypointInRange()
    {
        PlaySkillSound();
        Common.RndWayPointIndexList.Shuffle();
        foreach (var number in Common.RndWayPointIndexList)
        {
            skillTargetPosition = Map.Waypoint(number).Position;
            if (Position.DistanceTo(skillTargetPosition) >= Group.SkillRange * CommonFloat.MapScale)
                continue;
            Aim(SpawnSkill(), null, skillTargetPosition);
            return;
        }
    }

    /// <summary>One blow round the tower, and lesser ones near the waypoints that it does not reach.</summary>
    private void StampAndScatter()
    {
        Cast("", null, Position);
        var left = (int)Skill.Amount + (int)Group.GetCharmMainAmount(MainEffectTypeEnum.ExtraSubSkillWithStun, 1);
        var stampRadius = SkillImpactRadius * CommonFloat.MapScale;
        var waypoints = Common.RndWayPointIndexList;
        waypoints.Shuffle();
        for (var i = 0; i < ScatterPasses * waypoints.Count && left > 0; i++)
        {
            var offset = new Vector2(Rng.Range(-ScatterSpread, ScatterSpread), Rng.Range(-ScatterSpread, ScatterSpread));
            skillTargetPosition = Map.Waypoint(waypoints[i % waypoints.Count]).Position + offset * CommonFloat.MapScale;
            if (Position.DistanceTo(skillTargetPosition) < stampRadius)
                continue;
            Aim(SpawnSkillNamed(ShotNames.OfTower(Group.TowerId, "Skill2")), null, skillTargetPosition);
            left--;
        }
    }

    /// <summary>The events of one cast lay a row of squares, centred on the tower, on the path that the first chose.</summary>
    private void TilePath(int count)
    {
        if (count == 1 && SkillTarget != null)
            upperLine = IsAbove(SkillTarget);
        var width = 2 * SkillImpactRadius * CommonFloat.MapScale;
        Cast("", null, new Vector2(Position.X + width * (count - 0.5f - Skill.Amount / 2), PathY(upperLine)));
    }
}
