/*
 * Moves an enemy from waypoint to waypoint and decides what happens at the end of its path.
 * UpdateWalk advances it by a step scaled with TotalSpeedBuff, and on arrival ArriveAt may start a
 * jump before GetNextWaypoint picks the next goal. Ordinary enemies lose the player the game at
 * the end point, while runaways pass the NPC and despawn at the entrance. The current clip steers
 * the movement: walking and jumping clips move the enemy, others leave it in place.
 */
using static KRV.Views.EnemyAnimationType;

namespace KRV.Views;

public partial class EnemyView
{
    private const string BurnSuffix = "Burn";
    /// <summary>
    /// Keeps the speed factor above 0, because cooldowns divide by it. A buff of 0.5 and a slow of
    /// 0.25 give 1.25, while a slow of 1.5 alone would give -0.5 and becomes 0.01.
    /// </summary>
    private const float SlowestSpeedFactor = 0.01f;
    private const float JumpSpeedFactor = 1.5f;
    private const int WaypointsPerRow = 4;

    private static readonly Vector2 JumpHeight = new(0, 80);

    /// <summary>Scales its walk, its clips, its skill's cooldown and its attacks on rocks.</summary>
    public float TotalSpeedBuff =>
        1 + SpeedBuff + ChargeBuff - SpeedDebuff + AngrySpeedBuff is > 0 and var factor ? factor : SlowestSpeedFactor;

    public bool IsWalking => IsPlaying(Walk) || IsPlaying(AngryWalk);

    /// <summary>
    /// AngryWalk is left out, so an angry enemy moves on but starts neither a skill nor a blow at a
    /// rock.
    /// </summary>
    protected bool IsIdleOrWalking => IsPlaying(Idle) || IsPlaying(Walk);

    protected override float SortingHeight => base.SortingHeight + randomWaypointOffset.Y / CommonFloat.MapScale;

    /// <summary>The loop to which it returns after anything else.</summary>
    private string UsualAnimation => targetObstacleView != null ? Idle : Walk;

    /// <summary>
    /// Callers keep using plain clip names, and a burning enemy gets the burning variant of the
    /// clips listed here.
    /// </summary>
    public override string GetAnimationName(string animationName) =>
        onFire
        && animationName is Idle or Walk or Attack or SkillAttack or EnemyAnimationType.Stunned or JumpDown or JumpUp or JumpHold
            ? JoinedNames.Of(animationName, BurnSuffix)
            : animationName;

    public override void GetNextWaypoint()
    {
        var isRunaway = EnemyWave.EnemyType is EnemyType.Special or EnemyType.Ultra;
        if (isRunaway && currentWaypoint.Name == MapSpot.NpcEntrance)
        {
            ClearStatuses();
            DespawnEnemy();
        }
        else if (!isRunaway && currentWaypoint.Name == UsualEndPoint)
        {
            EndPath();
            targetWaypoint = null;
            cantarget = false;
        }
        else
        {
            // A runaway stops being a target at the NPC but walks on until it reaches the
            // entrance.
            if (isRunaway && currentWaypoint.Name == MapSpot.NpcSpot)
                cantarget = false;
            ChooseTargetWaypoint();
        }
    }

    protected override void EndPath() => MapView.LoseGame();

    private void UpdateWalk(Node target)
    {
        if (IsPlaying(Idle))
            Play(Walk, loop: true);
        // The clip speed is set before the check below, so an enemy that does not move is still
        // animated at its buffed or slowed pace.
        EnemyAnimator.TimeScale = TotalSpeedBuff;
        if (EnemyWave.MovementSpeed <= 0)
            return;

        var speed = TotalSpeedBuff * EnemyWave.MovementSpeed;
        if (IsWalking)
        {
            if (StepTowards(target.Position, speed * (onFire ? Enemy.OnFireSpeedMultiplier : 1)))
                ArriveAt(target);
        }
        else if (Enemy.JumpCount > 0 && (IsPlaying(JumpUp) || IsPlaying(JumpHold)))
        {
            // The jump aims at a point offset from the waypoint and ignores the fire multiplier.
            // Landing picks no new waypoint, so the enemy then walks the rest of the way to the
            // same one.
            if (StepTowards(target.Position + JumpHeight, speed * JumpSpeedFactor))
                Land();
        }
    }

    private void ArriveAt(Node waypoint)
    {
        // The arrival must be recorded before GetNextWaypoint, which decides by the current
        // waypoint.
        GoToTargetWayPoint(waypoint);
        if (goDown && JumpsOver(waypoint.Name))
            PlayThen(JumpUp, JumpHold);
        GetNextWaypoint();
    }

    /// <summary>
    /// Slots count from 1 and rows from 0: slots 1 to 4 are row 0 and slot 5 is row 1. Without a
    /// list of rows the enemy does not jump.
    /// </summary>
    private bool JumpsOver(string waypointName) =>
        JumpInRows != null
        && MapSpot.WaypointNumber(waypointName) is > 0 and var slot
        && MapView.IsBlocked(slot)
        && JumpInRows.Contains((slot - 1) / WaypointsPerRow);

    // The walk replaces the landing at once, so that a jump costs no time.
    private void Land()
    {
        Play(JumpDown, loop: false);
        Play(Walk, loop: true);
    }
}
