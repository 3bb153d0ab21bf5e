namespace KRV.Views;

/// <summary>The kinds of damage over time that a shot can carry.</summary>
public enum DamageBuffEnum
{
    Poison,
}

/// <summary>Poisons the target it hits.</summary>
public sealed class TowerAttackWithDamageBuff : TowerAttack
{
    public DamageBuffEnum DamageBuff { get; set; }

    public override void HitTarget(bool despawn)
    {
        base.HitTarget(despawn);
        if (DamageBuff != DamageBuffEnum.Poison || LiveTarget is not { } target || !IsVulnerable(target))
            return;
        var group = UserTowerGroup;
        target.AddToDamageBuffList(
            DamageBuffType.PoisonBuff, Attack * group.Buff / 100, group.AttackWaiting, group.AttackCount, Views.DamageBuff.NoElement);
    }
}
