namespace KRV.Views;

/// <summary>A beam stretched to its target, which it hits at once and holds for a moment. Its figure is centred.</summary>
public sealed class TowerNoMoveAnimeAttack : TowerAttack
{
    private const int SlipperyEnemyId = 45;
    private const float SlipperyHoldShare = 0.3f;
    private const float HoldShare = 0.6f;

    private int seqId;
    private Action<int>? finishCallback;

    private Action FinishedCallback => field ??= Finish;

    public void SetSeqId(int id) => seqId = id;

    /// <summary>Runs once, with the sequence number, after the beam is back in its pool.</summary>
    public void SetFinishCB(Action<int>? callback) => finishCallback = callback;

    protected override void OnSeek()
    {
        (Rotation, LocalScale) = (0, Vector2.One);
        FollowTarget();
        var span = TargetPosition - Position;
        LocalScale = new Vector2(span.Length() / Renderer.Bounds.Width, 1);
        Position += span / 2;
        Rotation = span.Angle();

        if (Target is { IsAttacking: false })
        {
            var share = Target.Enemy?.EnemyId == SlipperyEnemyId ? SlipperyHoldShare : HoldShare;
            Target.AddStunBuff(Renderer.GetDuration(EffectAnimator.Animation) * share);
        }

        PlayOnce(EffectAnimator.Animation, FinishedCallback);
        HitTarget(despawn: false);
    }

    protected override void OnUpdate() { }

    private void Finish()
    {
        var callback = Pending.Take(ref finishCallback);
        Despawn();
        callback?.Invoke(seqId);
    }
}
