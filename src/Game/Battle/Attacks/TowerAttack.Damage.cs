/*
 * Deals the damage of attacks and picks the enemies for area hits. AOEDamage works round the
 * target point, while TriggerAOEAttackEffect works forward from the object along TargetDir, which
 * must be set by then; both end in Damage for each enemy found. Damage applies the group's bonus,
 * then any stun or freeze, and last the effect shown on the enemy.
 */
namespace KRV.Views;

public partial class TowerAttack
{
    private const string FishMessage = "PopoverFishText";
    private const int FishTowerId = 1203;
    private const int EvolvedFishTowerId = 1204;
    /// <summary>
    /// Used when the frequency is 0 or less; a frequency of 5 gives a period of 0.2 seconds.
    /// </summary>
    private const float DefaultHitPeriod = 0.25f;

    /// <summary>Seconds between the hits of an attack that hits again and again.</summary>
    protected float HitPeriod => UserTowerGroup.AttackFrequency > 0 ? 1f / UserTowerGroup.AttackFrequency : DefaultHitPeriod;

    /// <summary>
    /// The text goes with the hits of two towers only, and is dropped when the cheat is on and the
    /// build allows cheats.
    /// </summary>
    private string SpecialMessage =>
        UserTowerGroup.TowerId is FishTowerId or EvolvedFishTowerId
        && !(CommonCheat.CheatStopFish && KRVApplicationDetails.CurrentDetails.EnableCheat)
            ? FishMessage
            : "";

    /// <summary>The one road by which an attack hurts an enemy.</summary>
    public void Damage(EnemyView enemy)
    {
        var group = UserTowerGroup;
        var value = Attack;
        // An enemy without a design, or a multiplier of 0 or less, leaves the attack as it is.
        if (enemy.Enemy is { } design && group.CanExtraDamage(design.ExtraDamageType) && group.ExtraDamageMultiplier > 0)
            value *= group.ExtraDamageMultiplier;
        enemy.TakeDamage(value, Critical, false, FromRight, ElementSet ?? group.Element, SpecialMessage, group, false);

        // CanHold is asked again before each effect, because the damage or an earlier hold may
        // have changed the enemy.
        if (Tower.DebuffType == TowerDebuffType.Stun && CanHold(enemy))
            enemy.AddStunBuff(group.Buff);
        if (group.HaveCharmMainEffect(MainEffectTypeEnum.IceAttackWithFreeze) && CanHold(enemy))
            enemy.AddFreezeBuff(group.GetCharmMainAmount(MainEffectTypeEnum.IceAttackWithFreeze));
        if (group.HaveCharmMainEffect(MainEffectTypeEnum.AddAttackStun) && CanHold(enemy))
            enemy.AddStunBuff(group.GetCharmMainAmount(MainEffectTypeEnum.AddAttackStun));
        EffectManager.SpawnTowerEffect(EnmeyImpactEffect, enemy.GetPosition(), SortingOrder, autoDespawn: true);
    }

    public void AOEDamage()
    {
        foreach (var enemy in Enemies.InCircle(TargetPosition, Radius * CommonFloat.MapScale))
            Damage(enemy);
    }

    /// <summary>The line or the square of the two forward styles.</summary>
    public void TriggerAOEAttackEffect()
    {
        if (IsLineShot)
        {
            foreach (var enemy in Enemies.OnRay(Position, TargetDir, RayLength))
            {
                DamageFromHere(enemy);
                TriggerImpact(enemy.GetPosition());
            }
        }
        else if (IsSquareShot)
        {
            // The size comes from the tower's AOERange, not from Radius.
            foreach (var enemy in Enemies.InBox(ForwardSquare(TargetDir, Tower.AOERange * CommonFloat.MapScale)))
                DamageFromHere(enemy);
        }
    }

    /// <summary>A hit that comes from wherever this object now is.</summary>
    protected void DamageFromHere(EnemyView enemy)
    {
        // An object at x 5 that hits an enemy at x 3 strikes from the right.
        FromRight = Position.X > enemy.Position.X;
        Damage(enemy);
    }

    /// <summary>Whether this tower can stun or freeze the enemy just now.</summary>
    protected bool CanHold(EnemyView enemy) => enemy is { CanTarget: true, CanStunOrFreeze: true } && IsVulnerable(enemy);

    /// <summary>
    /// Compared with false because an enemy without a design gives null, which then counts as not
    /// vulnerable.
    /// </summary>
    protected bool IsVulnerable(EnemyView enemy) => enemy.Enemy?.IsImmune(UserTowerGroup.Element) == false;
}
