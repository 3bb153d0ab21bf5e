namespace KRV.Views;

/// <summary>The events of an attack's figure.</summary>
public static class AttackEvent
{
    public const string Damage = "damage";
}

/// <summary>Plays near its target and hits when its clip says so.</summary>
public class TowerNoMoveAnimeWithEventAttack : TowerAttack
{
    public TowerNoMoveAnimeWithEventAttack() => Renderer.SetEventCallback(OnTowerAnimatorEvent);

    public void OnTowerAnimatorEvent(string eventName)
    {
        if (eventName == AttackEvent.Damage)
            HitTarget(despawn: false);
    }

    protected virtual string GetAnimationName() => EffectAnimator.Animation;

    protected override void OnSeek()
    {
        FollowTarget();
        Position = TargetPosition + RandomScatter();
        PlayOnce(GetAnimationName(), DespawnCallback);
    }

    protected override void OnUpdate() { }
}
