/*
 * Takes an enemy from its last hit to its removal from the map. Die marks it dead, strips its
 * effects and starts the death clip, whose end calls DespawnEnemy. That pays the loot, leaves a
 * corpse or casts a last skill, and gives the view back to the map. Impact effects are tracked in
 * a list while the enemy lives, so that death can return them early.
 */
namespace KRV.Views;

// Dying, leaving the map, and the impact effects that death shakes off.
public partial class EnemyView
{
    private const int TotemCasterId = 39;

    private readonly List<Node> impactEffectList = [];

    /// <summary>
    /// One delegate per view, kept so that hits need not allocate a new one.
    /// </summary>
    private Action<Node> OnImpactEffectEnded => field ??= FinishImpactEffect;

    public void Die()
    {
        if (IsDead)
            return;
        dieCountdown = 0;
        // Set before the loop below, so that an enemy reached again through it returns at once.
        IsDead = true;
        EnemyPopover?.UpdateHealthBar(0);
        ReturnImpactEffects();
        ClearSkillBuffsAndDebuffs();
        esv?.ChangeState(LastingState.TransitionOut);
        EnemyAnimator.TimeScale = TotalSpeedBuff;
        Play(EnemyAnimationType.Die, loop: false, DespawnEnemy);
        UserService.UpdateAchievementAmount(AchievementType.KillEnemy, 1);
        UserService.UpdateWeeklyAchievementAmount(WeeklyAchievementType.KillEnemy, 1);
        UserService.UpdateEnemyKillCount(1);
        if (Enemy.EnemyId != TotemCasterId)
            return;
        // The caster's summons die with it, each through its own full Die, so they count as kills
        // too.
        foreach (var enemy in MapView.EnemyViewList)
        {
            if (enemy.EnemyWave.SummonerId == TotemCasterId)
                enemy.Die();
        }
    }

    /// <summary>The end of the death clip, or the escape of a runaway, which pays nothing.</summary>
    public virtual void DespawnEnemy()
    {
        if (IsDead)
        {
            // Must run before the killer is cleared, for coins and power stones depend on the
            // tower. An enemy that leaves a corpse casts no last skill.
            PayLoot();
            killByUserTower = null;
            if (!LeaveCorpse())
                CastLastSkill();
        }

        // The map may start the next wave with this very view, so its row is read first.
        var endsBossMusic = EnemyWave is
        { EnemyType: EnemyType.Hero or EnemyType.TransformHero, HeroActionType: HeroActionType.StandbyAttack };
        EnemyAnimator.StopAnimation();
        EnemyAnimator.ClearEvent();
        MapView.DespawnEnemy(this);
        if (endsBossMusic)
            SoundManager.PlayMusic(UserService.CurrentMapType == MapType.Pirate ? MusicId.PirateBattle : MusicId.Battle);
    }

    /// <summary>The effects stick to the anchor until they end or the enemy dies. On the dead they play in place.</summary>
    public void AttachImpactEffect(Template? impactEffect, Node anchor, Template? impactEffectBg = null)
    {
        AttachOne(impactEffect, anchor);
        AttachOne(impactEffectBg, anchor);
    }

    public void FinishImpactEffect(Node effect)
    {
        // Both the end of the effect and the enemy's death can arrive here. Only the call that
        // finds the effect in the list despawns it, so it goes back once.
        if (impactEffectList.Remove(effect))
            EffectManager.CacheManager.Despawn(effect);
    }

    private void AttachOne(Template? template, Node anchor)
    {
        if (IsDead)
            EffectManager.SpawnTowerEffect(template, anchor.Position, sortingOrder: -1, autoDespawn: true);
        else if (EffectManager.SpawnTowerEffect(template, anchor, Vector2.Zero, OnImpactEffectEnded) is { } effect)
            impactEffectList.Add(effect);
    }

    private void ReturnImpactEffects()
    {
        // FinishImpactEffect shortens the list at each turn, which ends the loop; a foreach would
        // throw.
        while (impactEffectList.Count > 0)
            FinishImpactEffect(impactEffectList[^1]);
    }

    private bool LeaveCorpse()
    {
        var corpses = MapView.EnemyDieLayingDownList;
        if (!Enemy.HasSkillType(EnemySkillType.DieLayingDown)
            || corpses.Count >= UserService.GetConfigInt(GeneralConfigKey.MaxDieLayingDown)
            || EffectManager.CacheManager.Spawn(EnemyEffectTemplates.Corpse, Parent) is not { } corpse)
            return false;
        corpse.Position = EnemyAnimator.Position;
        corpse.LocalScale = new Vector2(facingRight ? -1 : 1, 1);
        corpses.Add(corpse);
        return true;
    }

    private void CastLastSkill()
    {
        if (Enemy.GetEnemySkillByType(EnemySkillType.DieStunTower) is not { } skill)
            return;
        ExecuteEnemySkill = MainEnemySkill = skill;
        // A target the enemy already had is kept; otherwise the nearest tower in range is taken.
        // The skill fields must be filled before UseEnemySkill.
        targetTowerView ??= GetNearestTowerView(skill.Range);
        UseEnemySkill();
    }
}
