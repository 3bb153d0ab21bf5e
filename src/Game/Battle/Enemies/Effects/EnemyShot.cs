namespace KRV.Views;

/// <summary>What an enemy's attacks and skills share: a target to follow, and an impact where they end.</summary>
public abstract class EnemyShot : Node, IShot
{
    protected Node? target;
    protected Vector2 targetPosition;

    public Vector2 FirePointOffset { get; set; }

    public Template? ImpactEffect { get; set; }

    protected EffectManager EffectManager => field ??= SC.Resolve<EffectManager>();

    protected Vector2 ToTarget => targetPosition - Position;

    /// <summary>A target that has vanished is followed to where it was last seen.</summary>
    protected void FollowTarget()
    {
        if (target is { IsDestroyed: true })
            target = null;
        targetPosition = target?.Position ?? targetPosition;
    }

    /// <summary>Returns true, and stays, when the target is within this step.</summary>
    protected bool Advance(float step)
    {
        if (ToTarget.Length() <= step)
            return true;
        Position += ToTarget.Normalized() * step;
        return false;
    }

    protected void ReturnToPool() => EffectManager.CacheManager.Despawn(this);
}
