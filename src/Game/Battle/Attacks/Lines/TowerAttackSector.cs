/*
 * Runs a routine from Seek that throws Element attacks through ThrowChild, while the object itself
 * neither moves nor hits. It is on the dispose list meanwhile, so DisposeEffect can end it early.
 * After the last volley the routine takes it off that list itself.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>Stays at its tower and sends timed volleys of three shots at points round the target.</summary>
public sealed class TowerAttackSector : TowerAttack, IDisposeEffect
{
    private const float DefaultSpread = 40;
    private const float DefaultDistance = 50;

    public Template Element { get; set; } = null!;

    public override void Seek(
        EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, double attack, float radius, int sortingOrder, bool critical)
    {
        Arm(target, targetPosition, userTowerGroup, attack, radius, critical);
        JoinDisposeList(this);
        Run(Emit(Tower));
    }

    public void DisposeEffect()
    {
        // Stops the routine first, so that no volley is thrown from the pool.
        StopRoutines();
        Despawn();
    }

    protected override void OnUpdate() { }

    private IEnumerator Emit(Tower tower)
    {
        var spread = tower.ExtraParamterDict.Number("Deg", DefaultSpread);
        var distance = tower.ExtraParamterDict.Number("MaxDistance", DefaultDistance);
        var pause = Wait.Seconds(tower.AttackWaiting);
        for (var volley = 0; volley < tower.AttackCount; volley++)
        {
            // The shots start here but aim at points round the target: one straight above it, and
            // one turned by spread degrees to either side.
            ThrowChild(Element, Position, 0, distance);
            ThrowChild(Element, Position, spread, distance);
            ThrowChild(Element, Position, -spread, distance);
            yield return pause;
        }

        // Reached one pause after the last volley, or at once when AttackCount is 0.
        DisposeAndLeaveList(this);
    }
}
