/*
 * Applies skills straight to enemies or towers, without a skill object in between. The freeing
 * skill asks CanFree about each tower, both to learn whether a cast is worthwhile and to carry it
 * out. Enamour strikes its target first and then, for a circle, the other enemies that can fall in
 * love. The charm's slow runs before whichever skill the event sets off.
 */
namespace KRV.Views;

// Skills that act on enemies or on other towers at once, with no object to carry them.
public sealed partial class TowerView
{
    private void SlowEveryoneByCharm()
    {
        if (!Group.HaveCharmMainEffect(MainEffectTypeEnum.FullMapSlow))
            return;
        // The charm holds two amounts: index 0 is the duration and index 1 the strength. Range
        // plays no part, so the whole enemy list is slowed.
        var duration = Group.GetCharmMainAmount(MainEffectTypeEnum.FullMapSlow, 0);
        var amount = Group.GetCharmMainAmount(MainEffectTypeEnum.FullMapSlow, 1);
        foreach (var enemy in Map.EnemyViewList)
            enemy.AddSlowBuff(duration, amount);
    }

    /// <summary>
    /// Leaves out the tower itself and empty slots. One skill type looks for frozen towers, and any
    /// other for stunned ones.
    /// </summary>
    private bool CanFree(TowerView other) => other != this && other.UserTowerGroup != null
        && (SkillType == TowerSkillType.MeltIceAllTower ? other.Frozen : other.Stunned);

    private bool IsAnyoneToFree()
    {
        foreach (var other in Towers.TowerViewList)
        {
            if (CanFree(other))
                return true;
        }

        return false;
    }

    private void FreeOtherTowers()
    {
        PlaySkillSound();
        foreach (var other in Towers.TowerViewList)
        {
            if (!CanFree(other))
                continue;
            if (SkillType == TowerSkillType.MeltIceAllTower)
                other.UnFreeze();
            else
                other.UnStun();
        }
    }

    private void TwinkleOnOtherSlots()
    {
        // The name comes from the casting tower, so the other slots all show its effect and not
        // one of their own.
        var template = ShotNames.OfTower(Group.TowerId, "SkillImpact");
        foreach (var other in Towers.TowerViewList)
        {
            if (other != this)
                EffectManager.SpawnTowerEffect(template, other.Position, Base.SortingOrder, autoDespawn: true);
        }
    }

    private void Enamour()
    {
        PlaySkillSound();
        if (SkillTarget is not { CanTarget: true } target || !CanFallInLove(target))
            return;
        Smite(target);
        // Cleared after the strike, so a later event needs a newly found target; the local
        // variable still serves the loop below.
        SkillTarget = null;
        if (Skill.AOEType != AOEType.Circle)
            return;
        foreach (var enemy in FindEnemies(tempEnemyViewList, SkillImpactRadius, static (_, enemy) => CanFallInLove(enemy)))
        {
            // The target has been struck already and may turn up in this search, so it is skipped.
            if (enemy != target)
                Smite(enemy);
        }
    }

    private void Smite(EnemyView enemy) => enemy.TakeTowerSkill(Group, facingRight, TowerSkillEffect.ComputedDamage, 1, null, false);
}
