using static KRV.Views.EnemyAnimationType;

namespace KRV.Views;

// Damage over time, and catching fire.
public partial class EnemyView
{
    private readonly List<DamageBuff> damageBuffList = [];
    private readonly Dictionary<string, double> elementDebuffDamage = [];
    private bool onFire;

    public bool HaveDamageBuff(string damageBuffType)
    {
        foreach (var entry in damageBuffList)
        {
            if (entry.DamageBuffType == damageBuffType)
                return true;
        }

        return false;
    }

    /// <summary>The first tick comes one period from now.</summary>
    public void AddToDamageBuffList(string damageBuffType, double amount, float period, int count, string element)
    {
        if (!TakesStatuses)
            return;
        damageBuffList.Add(new DamageBuff
        {
            DamageBuffType = damageBuffType,
            Amount = amount,
            Duration = period,
            DamagePeriod = period,
            DamageRemainCount = count,
            Element = element,
        });
        if (damageBuffType == DamageBuffType.PoisonBuff)
            EnemyDamageBuffAnimator2.StartBuff(damageBuffType);
        else if (damageBuffType != DamageBuffType.DamageBuff)
            EnemyDamageBuffAnimator.StartBuff(damageBuffType);
        RefreshDamageBuffs();
    }

    /// <summary>An enemy that can burn does so for the rest of its life.</summary>
    public void CheckSetOnFire()
    {
        if (onFire || !Enemy.CanOnFire)
            return;
        onFire = true;
        var next = EnemyAnimator.CurrentAnimation switch
        {
            Walk or Spawn or JumpDown => Walk,
            Idle or Attack => Idle,
            JumpHold or JumpUp => JumpHold,
            FrozenEnd or SkillAttack => UsualAnimation,
            // The end of the stun looks for the burning clip, and would leave the enemy reeling in the plain one for good.
            EnemyAnimationType.Stunned => EnemyAnimationType.Stunned,
            _ => null,
        };
        if (next != null)
            Play(next, loop: true);
    }

    // All ticks of one element in a frame make one hit, with one number and one check for death.
    private void UpdateDamageBuffs(float seconds)
    {
        var requireRefresh = false;
        elementDebuffDamage.Clear();
        foreach (var entry in damageBuffList)
        {
            if (entry.Duration <= 0 || (entry.Duration -= seconds) > 0)
                continue;
            elementDebuffDamage[entry.Element] = elementDebuffDamage.GetValueOrDefault(entry.Element) + entry.Amount;
            entry.Duration += entry.DamagePeriod;
            requireRefresh |= --entry.DamageRemainCount <= 0;
        }

        foreach (var (element, sum) in elementDebuffDamage)
        {
            var dealtAs = element == DamageBuff.NoElement ? ElementType.Normal : element;
            TakeDamage(sum, isCritical: false, ignoreDefence: false, fromRight: false, dealtAs);
        }

        if (requireRefresh)
            RefreshDamageBuffs();
    }

    private void RefreshDamageBuffs()
    {
        damageBuffList.RemoveAll(static entry => entry.DamageRemainCount <= 0);
        if (EnemyDamageBuffAnimator2.Active && !HaveDamageBuff(DamageBuffType.PoisonBuff))
            EnemyDamageBuffAnimator2.EndBuff();
        var isBurning = HaveDamageBuff(DamageBuffType.FireRedBuff) || HaveDamageBuff(DamageBuffType.FireGreenBuff);
        if (EnemyDamageBuffAnimator.Active && !isBurning)
            EnemyDamageBuffAnimator.EndBuff();
    }
}
