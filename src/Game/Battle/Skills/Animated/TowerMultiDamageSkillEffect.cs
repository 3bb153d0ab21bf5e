namespace KRV.Views;

/// <summary>One hop of a chain: it strikes its enemy at once, and its clip's "next" event sends the chain on.</summary>
public sealed class TowerMultiDamageSkillEffect : TowerSkillEffect
{
    public const string NextEvent = "next";

    /// <summary>It plays this much lower than the enemy's aim point.</summary>
    private const float BelowAim = 30;

    private Action<int>? actionCB;
    private int seqId;

    public TowerMultiDamageSkillEffect() => Renderer.SetEventCallback(OnAnimationEvent);

    public void SetSeqId(int id) => seqId = id;

    /// <summary>Receives the chain's id when the hop is ready for the next.</summary>
    public void SetTriggerCB(Action<int>? callback) => actionCB = callback;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        FollowTarget();
        Position = TargetPosition - new Vector2(0, BelowAim);
        PlayOnce(EffectAnimator.Animation, DespawnCallback);
        HitTarget(despawn: false);
    }

    public void OnAnimationEvent(string eventName)
    {
        if (eventName == NextEvent)
            actionCB?.Invoke(seqId);
    }

    protected override void OnUpdate() { }
}
