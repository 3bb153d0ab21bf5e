/*
 * Applies a single-target skill to its live target, then adds the debuffs listed in the skill's
 * extra parameters. Skills with an area take the base path in HitTarget, but TriggerSkillEffect
 * still adds the debuffs to each enemy it is called for. The mark is a separate effect that
 * follows the enemy and ends by its own cycle, so it can outlast this one.
 */
namespace KRV.Views;

/// <summary>Hangs the skill's extra debuffs on the enemy it hits, and a mark that follows that enemy.</summary>
public sealed class TowerSkillMultiDebuffEffectWithTargetImpact : TowerSkillEffect
{
    private const string DebuffsKey = "debuffs";
    private const string PoisonShare = "da";
    private const string Period = "during";
    private const string Ticks = "dcount";
    private const float DefaultShare = 0.1f;
    private const float DefaultPoisonPeriod = 1;
    private const float DefaultStun = 3;
    private const int DefaultTicks = 5;

    public override void HitTarget(bool despawn)
    {
        if (TowerSkill.AOEType != AOEType.None)
        {
            base.HitTarget(despawn);
            return;
        }

        PlayImpactSound();
        if (LiveTarget is { } target)
            TriggerSkillEffect(target);
        SpawnImpactEffect(autoDespawn: false);
        if (despawn)
            Despawn();
    }

    public override void TriggerSkillEffect(EnemyView? enemy)
    {
        base.TriggerSkillEffect(enemy);
        // Checked after the base call, since the skill's own hit may leave the enemy no longer
        // targetable. A missing dictionary or list just means no extra debuffs.
        if (enemy is not { CanTarget: true } || TowerSkill.ExtraParamterDict?.GetValueOrDefault(DebuffsKey) is not List<object?> debuffs)
            return;
        foreach (var entry in debuffs.OfType<Dictionary<string, object?>>())
            Afflict(enemy, entry);
    }

    protected override Node? SpawnImpactEffect(bool autoDespawn)
    {
        if (LiveTarget is not { } target)
            return null;
        TargetPosition = target.GetPosition();
        // An impact effect of another type makes the cast null; it still spawns, but follows no
        // one and is not started from here.
        var mark = EffectManager.SpawnTowerEffect(ImpactEffect, TargetPosition, SortingOrder, autoDespawn: false) as TowerSkillWithTargetImpact;
        mark?.SetTargetEnemy(target);
        mark?.ImpactStart(UserTowerGroup);
        return mark;
    }

    private void Afflict(EnemyView enemy, Dictionary<string, object?> entry)
    {
        switch (entry.GetValueOrDefault("dt") as string)
        {
            case TowerDebuffType.Poison when !enemy.IsImmune(TowerSkill.Element):
                // An attack of 50 with the default share of 0.1 ticks for 5; an attack of 6 would
                // give 0.6 and is raised to 1.
                var tick = Math.Max(1, SlotAttack(UserTowerGroup, TowerSkill.Element) * entry.Number(PoisonShare, DefaultShare));
                var count = (int)entry.Number(Ticks, DefaultTicks);
                enemy.AddToDamageBuffList(DamageBuffType.PoisonBuff, tick, entry.Number(Period, DefaultPoisonPeriod), count, DamageBuff.NoElement);
                break;
            case TowerDebuffType.Stun when enemy.CanStunOrFreeze:
                enemy.AddStunBuff(entry.Number(Period, DefaultStun));
                break;
        }
    }
}
