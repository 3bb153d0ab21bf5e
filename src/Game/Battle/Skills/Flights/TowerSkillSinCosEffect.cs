namespace KRV.Views;

/// <summary>
/// Swings to its target on a half circle to one side, hurting whatever it passes. When its target is lost it flies straight
/// on to the edge of the map.
/// </summary>
public sealed class TowerSkillSinCosEffect : TowerSkillFrequencyEffect
{
    private float sinceThrow;
    private Vector2 origin;
    private Vector2 previous;
    private bool leftSide;
    private bool onArc;

    public TowerSkillSinCosEffect() => CanLocalScale = false;

    /// <summary>Deals the tower's attack times the skill's second multiplier with every hit.</summary>
    public bool IsBig { get; set; }

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        sinceThrow = 0;
        if (LiveTarget == null)
        {
            Target = NearestToExit();
            if (Target == null)
                TargetPosition = ViewManager.MapView.LowerPoint.Position;
        }

        FollowTarget();
        (origin, previous, leftSide, onArc) = (Position, Position, Rng.Value >= 0.5f, true);
    }

    public override void TriggerSkillEffect(EnemyView? enemy)
    {
        DamageSet = IsBig ? (long)(SlotAttack(UserTowerGroup, UserTowerGroup.Element) * TowerSkill.SecondAttackMultiplier) : ComputedDamage;
        base.TriggerSkillEffect(enemy);
    }

    protected override void OnUpdate()
    {
        sinceThrow += Clock.DeltaTime;
        if (Target is { CanTarget: false })
            LeaveArc();
        if (Position.DistanceTo(TargetPosition) <= TravelSpeed * Clock.DeltaTime)
        {
            Rehits.Clear();
            HitTarget(despawn: true);
            return;
        }

        if (onArc)
            SwingOn();
        else
            StepTowards(TargetPosition, TravelSpeed, CanRotate);
        FreqAttack();
    }

    // The centre lies a world unit off the chord, so the path is nearly a half circle over it.
    private void SwingOn()
    {
        var chord = TargetPosition - origin;
        var side = new Vector2(-chord.Y, chord.X).Normalized();
        var centre = (origin + TargetPosition) / 2 + (leftSide ? -side : side);
        previous = Position;
        var t = chord.Length() > 0 ? sinceThrow * TravelSpeed / chord.Length() : 1;
        Position = centre + Vectors.Slerp(origin - centre, TargetPosition - centre, t);
        DoRotation(Position - previous);
    }

    /// <summary>Heads on the way it was going, to where that leaves the map.</summary>
    private void LeaveArc()
    {
        var map = ViewManager.MapView;
        var heading = (Position - previous).Normalized();
        if (heading == Vector2.Zero)
        {
            TargetPosition = map.LowerPoint.Position;
        }
        else if (Math.Abs(heading.X) > Math.Abs(heading.Y))
        {
            var x = (heading.X > 0 ? map.RightestPoint : map.LeftestPoint).Position.X;
            TargetPosition = new Vector2(x, Position.Y + heading.Y * (x - Position.X) / heading.X);
        }
        else
        {
            var y = (heading.Y > 0 ? map.UpperPoint : map.LowerPoint).Position.Y;
            TargetPosition = new Vector2(Position.X + heading.X * (y - Position.Y) / heading.Y, y);
        }

        (onArc, Target) = (false, null);
    }

    private EnemyView? NearestToExit()
    {
        var exit = ViewManager.MapView.WaypointDict[MapSpot.Exit].Position;
        EnemyView? nearest = null;
        foreach (var enemy in ViewManager.MapView.EnemyViewList)
        {
            if (enemy.CanTarget && (nearest == null || enemy.Position.DistanceTo(exit) < nearest.Position.DistanceTo(exit)))
                nearest = enemy;
        }

        return nearest;
    }
}
