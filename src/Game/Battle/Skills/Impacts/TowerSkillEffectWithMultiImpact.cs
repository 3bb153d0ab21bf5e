/*
 * Lands the skill where it is aimed, without any flight. Seek moves the effect there before it
 * hits, because the blasts are laid out round its Position. Each blast then bursts on its own,
 * while this effect despawns when its clip ends.
 */
namespace KRV.Views;

/// <summary>Plays where it is aimed and scatters blasts round itself, each a turn further on.</summary>
public sealed class TowerSkillEffectWithMultiImpact : TowerSkillEffect
{
    private const float NearestBlast = 0.5f;

    public TowerSkillEffectWithMultiImpact() => CanLocalScale = false;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        Position = TargetPosition;
        PlayOnce(EffectAnimator.Animation, DespawnCallback);
        HitTarget(despawn: false);
    }

    protected override Node? SpawnImpactEffect(bool autoDespawn)
    {
        var count = (int)TowerSkill.Amount;
        if (count <= 0)
            return null;
        // With six blasts the step is 60, so each lies 30 to 60 degrees past the last and the
        // sixth ends between 180 and 360: the ring never laps itself.
        var step = 360 / count;
        var angle = 0f;
        for (var i = 0; i < count; i++)
        {
            var radius = Rng.Range(NearestBlast, TowerSkill.SecondAttackRadius) * CommonFloat.MapScale;
            angle += Rng.Range(step / 2f, step);
            StartImpact<TowerSkillDamageImpact>(Position + Vector2.UnitX.Rotated(angle) * radius);
        }

        return null;
    }

    protected override void OnUpdate() { }
}
