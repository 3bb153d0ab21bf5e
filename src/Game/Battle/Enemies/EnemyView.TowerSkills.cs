/*
 * Resolves one tower skill against this enemy. TakeTowerSkill packs the tower, its form, the skill
 * and the final element into a SkillHit that the helpers share, then checks immunity and a
 * possible instant kill. After that come the statuses of the tower's charms, those of the skill
 * itself, and last either percentage damage or ordinary skill damage. The order matters: a status
 * set early in the hit is already in force for the later steps. Random draws decide the cosmic
 * element and the effects that need a marked enemy.
 */
namespace KRV.Views;

// What a tower's skill does to an enemy: first its statuses, then its damage.
public partial class EnemyView
{
    /// <summary>In place of a skill's attack value: let the enemy work it out.</summary>
    public const double ComputedSkillDamage = -1;

    private const double PercentageDamageFloor = 0.5;

    /// <param name="elementSet">Null for the skill's own element.</param>
    public virtual void TakeTowerSkill(
        UserTowerGroup userTowerGroup, bool fromRight, double directSkillAttValue = ComputedSkillDamage,
        float damageMultiplier = 1, string? elementSet = null, bool ignoreDebuff = false)
    {
        // Leaves at once when the group has no skill or no current form, so the helpers can rely
        // on both.
        if (userTowerGroup is not { TowerSkill: { } skill, CurrentUserTower: { } form })
            return;
        // The element is settled once, including its random cosmic turn, so the immunity check and
        // the damage agree on it.
        var hit = new SkillHit(userTowerGroup, form, skill, ElementOf(skill, elementSet), fromRight);
        if (!CanBeHit)
            return;
        // An immune enemy is spared the statuses and the instant kill as well as the damage.
        if (IsImmune(hit.Element))
        {
            ShowImmunePopover();
            return;
        }

        var bossFactor = 0f;
        // The mark is tested before this hit adds its own statuses, so a skill cannot place a mark
        // and use it for an instant kill in the same hit.
        if (StrikesMark(userTowerGroup, MainEffectTypeEnum.InstantKillWithMark))
        {
            if (!Enemy.IsBoss())
            {
                Die();
                return;
            }

            // A boss survives the killing draw and takes a stronger hit instead. Otherwise the
            // factor stays 0, which the Math.Max below turns into 1.
            bossFactor = userTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.InstantKillWithMark, 1);
        }

        if (!ignoreDebuff)
        {
            TakeCharmStatus(hit);
            TakeSkillStatus(hit);
        }

        // Neither factor can weaken the hit: a multiplier of 0.5 counts as 1, while 2 with a boss
        // factor of 3 makes 6. Percentage damage uses neither of them, nor the direct value.
        if (skill.TowerSkillType is TowerSkillType.HealthPercentage or TowerSkillType.AOEHealthPercentage)
            TakePercentageDamage(hit);
        else
            TakeSkillDamage(hit, directSkillAttValue, Math.Max(1.0, damageMultiplier) * Math.Max(1, bossFactor));
    }

    /// <summary>
    /// The amount is 0 when the charm is absent or aims at other targets, so callers can add it
    /// without a check of their own.
    /// </summary>
    private static float TargetedCharmAmount(UserTowerGroup group, MainEffectTypeEnum effect) =>
        group.HaveCharmMainEffect(effect) && group.IsCorrectTargetedCharm(effect) ? group.GetCharmMainAmount(effect) : 0;

    private string ElementOf(TowerSkill skill, string? elementSet)
    {
        var element = elementSet ?? skill.Element;
        // The counter element beats both the given element and the skill's own. An empty answer
        // means there is none and keeps the earlier choice.
        if (skill.TowerSkillType == TowerSkillType.AntiEnemyElement
            && Element.GetAntiElement(Enemy.Element) is not "" and var anti)
            element = anti;
        return UserCharm.TriggerCosmicSkill is { } charm && Rng.Value <= charm.MainEffectAmount ? ElementType.Cosmic : element;
    }

    /// <summary>
    /// The draw comes last, so no random number is spent on an enemy without a mark or a tower
    /// without the charm.
    /// </summary>
    private bool StrikesMark(UserTowerGroup group, MainEffectTypeEnum effect) =>
        group.HaveCharmMainEffect(effect) && AmplifyDamageDebuff > 0 && Rng.Value <= group.GetCharmMainAmount(effect);

    private double TowerAttackOf(SkillHit hit) =>
        UserService.GetUserTowerAttack(UserService.GetUserTowerSlot(hit.Form), hit.Element);

    private float DebuffDurationOf(SkillHit hit)
    {
        // Stun skills keep their seconds in DebuffAmount, the others in Duration. A stun of 2
        // seconds with a charm bonus of 0.25 lasts 2.5 seconds, before any gacha multiplier.
        var isStun = hit.Skill.DebuffType is TowerDebuffType.Stun or TowerDebuffType.LoveStun or TowerDebuffType.JailStun;
        var duration = isStun ? hit.Skill.DebuffAmount : hit.Skill.Duration;
        if (hit.Group.GachaLevelBonusType == GachaLevelBonusType.SkillDuration)
            duration *= UserService.GetTowerGachaLevelMultiplier(hit.Form, gachaLevel: 0, forAttack: true);
        return duration * (1 + hit.Skill.DebuffType switch
        {
            _ when isStun => hit.Group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.StunTimeUp),
            TowerDebuffType.Freeze => hit.Group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.FreezeTimeUp),
            TowerDebuffType.Slow => hit.Group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.SlowTimeUp),
            _ => 0,
        });
    }

    private void TakeCharmStatus(SkillHit hit)
    {
        const MainEffectTypeEnum Burn = MainEffectTypeEnum.AddFireDot;
        var group = hit.Group;
        // Having a stun charm rules out the burn charm for this hit, even if the stun does not
        // apply to this enemy.
        if (group.HaveCharmMainEffect(MainEffectTypeEnum.AddSkillStun)
            || group.HaveCharmMainEffect(MainEffectTypeEnum.ExtraSubSkillWithStun))
        {
            // The two stun charms add up: 1 second and 0.5 seconds make one stun of 1.5.
            var seconds = TargetedCharmAmount(group, MainEffectTypeEnum.AddSkillStun)
                + TargetedCharmAmount(group, MainEffectTypeEnum.ExtraSubSkillWithStun);
            if (seconds > 0 && CanStunOrFreeze)
                AddStunBuff(seconds);
        }
        else if (group.HaveCharmMainEffect(Burn) && group.IsCorrectTargetedCharm(Burn))
        {
            // The burn deals at least 1 damage, so a weak tower still does something. It carries
            // no element of its own.
            AddToDamageBuffList(DamageBuffType.FireRedBuff, Math.Max(1, TowerAttackOf(hit) * group.GetCharmMainAmount(Burn)),
                group.GetCharmMainAmount(Burn, 1), (int)group.GetCharmMainAmount(Burn, 2), DamageBuff.NoElement);
        }
    }

    private void TakeSkillStatus(SkillHit hit)
    {
        // This duration includes gacha and charm bonuses. The burn, damage and poison cases do not
        // use it, since AddSkillTicks takes the skill's plain Duration.
        var (skill, towerType, duration) = (hit.Skill, hit.Group.TowerType, DebuffDurationOf(hit));
        switch (skill.DebuffType)
        {
            case TowerDebuffType.DefenceBreak:
                AddToDebuffList(DebuffType.Defence, duration, skill.DebuffAmount);
                break;
            // If the charm has just stunned the enemy, Stunned is already true, and the skill's
            // own stun or freeze is skipped.
            case TowerDebuffType.Stun when CanStunOrFreeze:
                AddStunBuff(duration);
                break;
            case TowerDebuffType.JailStun when CanStunOrFreeze:
                AddJailStunBuff(duration);
                break;
            case TowerDebuffType.LoveStun when CanStunOrFreeze:
                AddLoveStunBuff(duration);
                break;
            case TowerDebuffType.Freeze when CanStunOrFreeze:
                AddFreezeBuff(duration);
                break;
            case TowerDebuffType.AmplifyDamage when towerType == TowerType.Normal:
                // A missing or zero multiplier must not erase the mark, so it counts as 1: a
                // DebuffAmount of 1.5 stays 1.5, and a multiplier of 2 makes it 3.
                var starFactor = skill.UseSkillMultiplierForDebuff ? hit.Form.CurrentTowerGachaLevel?.SkillMultiplier ?? 0 : 0;
                AddToDebuffList(DebuffType.AmplifyDamage, duration, skill.DebuffAmount * (starFactor > 0 ? starFactor : 1));
                break;
            case TowerDebuffType.Slow when towerType == TowerType.Normal:
                AddSlowBuff(duration, skill.DebuffAmount);
                break;
            case TowerDebuffType.Slow when towerType == TowerType.Special:
                // For special towers the slow grows with base attack: 2 * 0.125 gives 0.25, which
                // TotalSpeedBuff subtracts from the speed factor.
                AddSlowBuff(duration, UserService.GetUserTowerBaseAttack(hit.Group) * skill.AttackMultiplier);
                break;
            case TowerDebuffType.Burn or TowerDebuffType.BurnGreen:
                var flames = skill.DebuffType == TowerDebuffType.Burn ? DamageBuffType.FireRedBuff : DamageBuffType.FireGreenBuff;
                // Burn ticks pass through Marked when they are created, unlike the damage and
                // poison ticks below.
                AddSkillTicks(flames, Marked(TowerAttackOf(hit) * skill.DebuffAmount), skill);
                break;
            case TowerDebuffType.Damage or TowerDebuffType.Poison:
                var kind = skill.DebuffType == TowerDebuffType.Poison ? DamageBuffType.PoisonBuff : DamageBuffType.DamageBuff;
                AddSkillTicks(kind, TowerAttackOf(hit) * skill.DebuffAmount, skill);
                break;
        }
    }

    private void AddSkillTicks(string kind, double amount, TowerSkill skill) =>
        AddToDamageBuffList(kind, Math.Max(1, amount), skill.Duration, skill.DebuffDamageCount, DamageBuff.NoElement);

    /// <summary>
    /// The result is capped at the health left and is 1 where the product would be 0: of 1000
    /// health, a share of 0.25 gives 250 and a share of 2 gives 1000.
    /// </summary>
    private double ShareOfHealth(float share) => Health * share is not 0 and var damage ? Math.Min(Health, damage) : 1;

    // It only wears an enemy down to half of its last bar, and it is nobody's kill.
    private void TakePercentageDamage(SkillHit hit)
    {
        // The floor applies to the last bar and is tested before the hit: with 60 of 100 health
        // the hit goes through, with 50 it does not.
        if (MultiHpBar <= 1 && Health / BaseHealth <= PercentageDamageFloor)
        {
            ShowImmunePopover();
            return;
        }

        // One kind grows with the tower's base attack, while the other takes a fixed share from
        // the skill.
        var damage = hit.Skill.TowerSkillType == TowerSkillType.HealthPercentage
            ? Math.Min(Health, Health * hit.Skill.AttackMultiplier * UserService.GetUserTowerBaseAttack(hit.Group))
            : ShareOfHealth(hit.Skill.Amount);
        TakeDamage(damage, isCritical: false, ignoreDefence: true, hit.FromRight, hit.Element, ignoreDamageDebuff: true);
    }

    private void TakeSkillDamage(SkillHit hit, double directDamage, double factor)
    {
        var group = hit.Group;
        // Special towers and pure status skills keep this 0 and still reach TakeDamage with it.
        var (damage, isShare) = (0.0, false);
        if (group.TowerType == TowerType.Normal
            && hit.Skill.TowerSkillType is not (TowerSkillType.LoveStun or TowerSkillType.ApplyEnemyDebuff))
        {
            // With attack 100, a skill multiplier of 1.5 and a factor of 2 this is 300. An extra
            // damage multiplier of 2 makes it 600, and a SkillAttackUp of 0.25 makes it 750.
            damage = TowerAttackOf(hit) * hit.Skill.AttackMultiplier * factor;
            if (group.CanExtraDamage(Enemy.ExtraDamageType) && group.ExtraDamageMultiplier > 0)
                damage *= group.ExtraDamageMultiplier;
            // The statuses are already applied here, so a mark placed by this same hit can trigger
            // the health share. That share replaces the computed damage.
            isShare = StrikesMark(group, MainEffectTypeEnum.PercentageDamageWithMark);
            damage = isShare
                ? ShareOfHealth(group.GetCharmMainAmount(MainEffectTypeEnum.PercentageDamageWithMark, 1))
                : damage * (1 + TargetedCharmAmount(group, MainEffectTypeEnum.SkillAttackUp));
            // Any value above -1 replaces all that was computed, so a caller can pass 0 to mean no
            // damage.
            if (directDamage > ComputedSkillDamage)
                damage = directDamage;
        }

        TakeDamage(damage, isCritical: false, ignoreDefence: false, hit.FromRight, hit.Element, "", group, isShare);
    }

    private readonly record struct SkillHit(
        UserTowerGroup Group, UserTower Form, TowerSkill Skill, string Element, bool FromRight);
}
