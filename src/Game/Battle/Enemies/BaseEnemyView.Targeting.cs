/*
 * Decides which skill an enemy casts and which tower it aims at. InitSkill resets the state, takes
 * the active skill and, if that skill needs a tower, starts KeepTargetTower, which fills
 * targetTowerView whenever it is empty. ChooseSkillAnimation runs before each cast, because it may
 * swap ExecuteEnemySkill for a hidden skill drawn by weight. MainEnemySkill keeps the skill that
 * started the cycle.
 */
using System.Collections;

namespace KRV.Views;

// Which skill comes next, and at which tower.
public partial class BaseEnemyView
{
    private static readonly Wait TargetInterval = Wait.Seconds(0.2f);

    /// <summary>
    /// Refilled by each draw, so that repeated checks need no new list.
    /// </summary>
    private readonly List<TowerView> candidateTowers = [];

    protected TowerView? previousTargetTowerView;
    protected TowerView? targetTowerView;
    protected float enemySkillCooldown;

    public EnemySkill? MainEnemySkill { get; set; }

    /// <summary>The skill being cast: the main one, or the hidden one that it drew.</summary>
    public EnemySkill? ExecuteEnemySkill { get; set; }

    public List<EnemyWave> SummonEnemyWaveList { get; private set; } = [];

    /// <summary>
    /// True only for a skill that aims at towers while none is chosen; an enemy without a skill
    /// never waits.
    /// </summary>
    protected bool IsWaitingForTargetTower =>
        targetTowerView == null && MainEnemySkill != null && UserService.IsTargetEnemySkill(MainEnemySkill.EnemySkillType);

    /// <summary>The general name of the clip for the next cast. A random hidden skill is drawn here, and has its own.</summary>
    protected string ChooseSkillAnimation()
    {
        if (MainEnemySkill?.EnemySkillType != EnemySkillType.TriggerRandomHiddenSkill)
            return EnemyAnimationType.SkillAttack;
        // The draw must come first, since the suffix is taken from the skill it leaves in
        // ExecuteEnemySkill.
        DrawHiddenSkill();
        return JoinedNames.Of(EnemyAnimationType.SkillAttack, SuffixOf(ExecuteEnemySkill));
    }

    protected TowerView? GetNearestTowerView(float range)
    {
        TowerView? nearest = null;
        // Starting from the range makes one comparison do both tests. A tower exactly at the range
        // is left out, and of two equally near ones the first stays.
        var shortest = range * CommonFloat.MapScale;
        foreach (var tower in ViewManager.TowerListView.TowerViewList)
        {
            var distance = tower.Position.DistanceTo(Position);
            if (tower.UserTower != null && distance < shortest)
                (nearest, shortest) = (tower, distance);
        }

        return nearest;
    }

    private static string SuffixOf(EnemySkill? hiddenSkill) => hiddenSkill?.EnemySkillType switch
    {
        EnemySkillType.HealEnemyWithAnimation => "Heal",
        EnemySkillType.CatCan => "Can",
        EnemySkillType.SpeedBuff => "2",
        EnemySkillType.HealEnemy => "3",
        _ => "",
    };

    private void InitSkill()
    {
        previousTargetTowerView = targetTowerView = null;
        targetSet.Clear();
        ExecuteEnemySkill = MainEnemySkill = Enemy.GetActiveSkill();
        if (MainEnemySkill is not { } skill)
            return;
        // Speed is a rate, so 0.25 gives a cooldown of 4.
        enemySkillCooldown = 1 / skill.Speed;
        if (UserService.IsTargetEnemySkill(skill.EnemySkillType))
            Run(KeepTargetTower(skill.Range * CommonFloat.MapScale));
        else if (skill.EnemySkillType is EnemySkillType.Summon or EnemySkillType.SummonForward)
            SummonEnemyWaveList = UserService.GetSummonEnemyWaveList(EnemyWave);
    }

    private void DrawHiddenSkill()
    {
        // Weights 30, 50 and 20 with a draw of 60: the first is too small and leaves 30, which the
        // second covers, so it is chosen. Each skill's chance is thus its share of the total.
        var draw = Rng.Range(1, Enemy.TotalHiddenSkillWeight + 1);
        foreach (var skill in Enemy.GetHiddenSkill())
        {
            if (skill.Weight >= draw)
            {
                ExecuteEnemySkill = skill;
                return;
            }

            draw -= skill.Weight;
        }
    }

    private IEnumerator KeepTargetTower(float reach)
    {
        while (true)
        {
            // A target is kept until something clears it; its distance is tested only when it is
            // drawn. A draw that finds nothing also forgets the previous tower.
            if (targetTowerView == null)
                previousTargetTowerView = targetTowerView = DrawTargetTower(reach);
            yield return TargetInterval;
        }
    }

    private TowerView? DrawTargetTower(float reach)
    {
        candidateTowers.Clear();
        foreach (var tower in ViewManager.TowerListView.TowerViewList)
        {
            if (tower.UserTower != null && tower.Position.DistanceTo(Position) <= reach)
                candidateTowers.Add(tower);
        }

        // Avoids aiming at the same tower twice running, unless it is the only one in reach.
        if (candidateTowers.Count > 1 && previousTargetTowerView != null)
            candidateTowers.Remove(previousTargetTowerView);
        return candidateTowers.Count > 0 ? Rng.Pick(candidateTowers) : null;
    }
}
