namespace KRV.Views;

/// <summary>A boss that walks to its spot by the entrance and casts from there until its own wave comes.</summary>
public class StandbyEnemyView : BaseEnemyView
{
    protected const string SkillAttackEvent = "skill_attack";

    public override void GetNextWaypoint()
    {
        if (currentWaypoint?.Name != MapSpot.HeroSpot)
        {
            base.GetNextWaypoint();
            return;
        }

        targetWaypoint = null;
        EndPath();
        Play(EnemyAnimationType.Idle, loop: true);
        UpdateEnemySortingOrder();
    }

    protected override void OnUpdate()
    {
        if (targetWaypoint != null)
            base.OnUpdate();
        else if (UserService.UserData.ActionType == GameActionType.WaveActive)
            UpdateActiveEnemySkill();
    }

    protected virtual void PlaySkillAttackAnimation() => Gesture(ChooseSkillAnimation());

    protected virtual void UpdateActiveEnemySkill()
    {
        if (MainEnemySkill is not { StandbySpeed: > 0 } skill)
            return;
        if (enemySkillCooldown > 0)
            enemySkillCooldown -= Clock.DeltaTime;
        if (enemySkillCooldown > 0 || (targetTowerView == null && UserService.IsTargetEnemySkill(skill.EnemySkillType)))
            return;
        PlaySkillAttackAnimation();
        enemySkillCooldown = 1 / skill.StandbySpeed;
    }

    protected override void OnEnemyAnimatorEvent(string eventName)
    {
        if (eventName != SkillAttackEvent)
            return;
        switch (ExecuteEnemySkill?.EnemySkillType)
        {
            case EnemySkillType.Summon:
                Summon(forward: false);
                break;
            case EnemySkillType.SummonForward:
                Summon(forward: true);
                break;
            case EnemySkillType.RecallDieLayingDown:
                RecallDieLayingDown();
                break;
            case EnemySkillType.CastShield:
                CastShields();
                break;
            default:
                UseEnemySkill();
                break;
        }
    }

    /// <summary>Plays a clip once, and then stands idle again.</summary>
    protected void Gesture(string clip)
    {
        EnemyAnimator.PlayAnimation(clip, loop: false);
        EnemyAnimator.AppendAnimation(GetAnimationName(EnemyAnimationType.Idle), loop: true);
    }

    protected List<TowerView> OccupiedTowers() =>
        ViewManager.TowerListView.TowerViewList.FindAll(static tower => tower.UserTower != null);

    private void Summon(bool forward)
    {
        if (!MapView.CanSummonEnemy() || DrawSummon() is not { } row)
            return;
        var from = forward ? MapView.Waypoint(Rng.Value > 0.5f ? 3 : 2) : MapView.WaypointDict[MapSpot.HeroSpot];
        MapView.SummonEnemy(row, from.Position, from, MapView.Waypoint(forward ? 1 : 3), goDown: false);
    }
}
