namespace KRV.Views;

/// <summary>A hero of a master challenge, which strikes a line of rocks or towers once in its life.</summary>
public sealed class MasterChallengeHeroView : EnemyView
{
    private const float SkillDelay = 5;

    /// <summary>Indexes into the map's rocks, column by column.</summary>
    private static readonly int[][] RockColumns = [[3], [0, 4, 6], [1, 5, 7], [2, 8]];

    private bool skillUsed;

    public override void Init(EnemyWave enemyWave, Node initialWaypoint, Node? targetWaypoint, bool goDown)
    {
        base.Init(enemyWave, initialWaypoint, targetWaypoint, goDown);
        skillUsed = false;
        enemySkillCooldown = SkillDelay;
    }

    /// <summary>The skill has one chance, and is lost when the hero is busy at that moment.</summary>
    protected override bool UpdateActiveEnemySkill()
    {
        if (skillUsed || enemySkillCooldown <= 0)
            return false;
        enemySkillCooldown -= Clock.DeltaTime;
        if (enemySkillCooldown > 0 || !(IsPlaying(EnemyAnimationType.Idle) || IsPlaying(EnemyAnimationType.Walk)))
            return false;
        EnemyAnimator.StopAnimation();
        PlayThen(EnemyAnimationType.SkillAttack, EnemyAnimationType.Walk);
        skillUsed = true;
        return true;
    }

    public override void UseEnemySkill()
    {
        if (Enemy.EnemySkill is not { } skill)
            return;
        foreach (var target in DrawTargets(skill.EnemySkillType))
            Shoot(skill, target);
    }

    private IEnumerable<Node> DrawTargets(string skillType) => skillType switch
    {
        EnemySkillType.DestroysVerticalRock =>
            Rng.Pick(RockColumns).Select(index => MapView.ObstacleViewList[index]).Where(rock => !rock.IsDead()),
        EnemySkillType.FreezesVerticalTower => DrawTowerLine(lineOf: index => index % MapGeometry.SlotsPerRow),
        EnemySkillType.StunsHorizontalTower => DrawTowerLine(lineOf: index => index / MapGeometry.SlotsPerRow),
        _ => [],
    };

    private IEnumerable<Node> DrawTowerLine(Func<int, int> lineOf)
    {
        var line = Rng.Range(0, MapGeometry.SlotsPerRow);
        return ViewManager.TowerListView.TowerViewList.Where((tower, index) => lineOf(index) == line && tower.UserTower != null);
    }
}
