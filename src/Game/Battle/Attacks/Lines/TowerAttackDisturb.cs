/*
 * Spawns child attacks at the landing point, one aimed straight up and the rest in mirrored pairs
 * 15 degrees apart, before doing its own hit.
 */
namespace KRV.Views;

/// <summary>Throws a fan of child attacks up the map from where it lands.</summary>
public sealed class TowerAttackDisturb : TowerAttack
{
    private const int DefaultPairs = 2;
    private const float FanStep = 15;
    private const float ChildReach = 10 * CommonFloat.MapScale;

    public Template Child { get; set; } = null!;

    public override void HitTarget(bool despawn)
    {
        // Integer division: a count of 4 or 5 gives 2 pairs and so 5 children, and 1 gives only
        // the middle one.
        var pairs = Tower.AttackCount > 0 ? Tower.AttackCount / 2 : DefaultPairs;
        ThrowChild(Child, TargetPosition, 0, ChildReach);
        for (var pair = 1; pair <= pairs; pair++)
        {
            ThrowChild(Child, TargetPosition, FanStep * pair, ChildReach);
            ThrowChild(Child, TargetPosition, -FanStep * pair, ChildReach);
        }

        // Comes last, since it may return this object to its pool while ThrowChild still needs its
        // state.
        base.HitTarget(despawn);
    }
}
