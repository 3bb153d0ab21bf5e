/*
 * Damages enemies through the inherited FreqAttack, which treats the four colliders as one set of
 * areas with a shared rehit table, and stays in place, because OnUpdate leaves out the base
 * movement.
 */
namespace KRV.Views;

/// <summary>A charm's attack: four waves round the tower, which hit until the first of them has played.</summary>
public sealed class TowerPoseidonCharmAttack : TowerAttackFrequency
{
    public Collider Collider2 { get; set; } = null!;

    public Collider Collider3 { get; set; } = null!;

    public Collider Collider4 { get; set; } = null!;

    public EffectAnimator EffectAnimator1 { get; set; } = null!;

    public EffectAnimator EffectAnimator2 { get; set; } = null!;

    public EffectAnimator EffectAnimator3 { get; set; } = null!;

    public EffectAnimator EffectAnimator4 { get; set; } = null!;

    /// <summary>
    /// Built at first use and then kept, so the four colliders must be set before the first update.
    /// </summary>
    protected override Collider[] Areas => field ??= [Collider, Collider2, Collider3, Collider4];

    protected override void OnSeek()
    {
        base.OnSeek();
        Attack *= 1 + UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeAttackEffect);
        // Only this animator ends the attack; the others may still be playing then.
        EffectAnimator1.Init(DespawnCallback);
        EffectAnimator2.Init(onComplete: null);
        EffectAnimator3.Init(onComplete: null);
        EffectAnimator4.Init(onComplete: null);
    }

    protected override void OnUpdate() => FreqAttack();
}
