namespace KRV.Views;

/// <summary>A tower's figure, in the skin that the player chose.</summary>
public sealed class TowerAnimator : SkeletonAnimator
{
    public void Init(UserTowerGroup group, string animation) =>
        SC.Resolve<AddressableManager>().GetData<SkeletonData>(CommonUIFunction.GetTowerSkeletonDataName(group.TowerId), data =>
        {
            InitByObj(data, group.Skin == TowerSkin.Skin2 ? group.SecondSkin : group.DefaultSkin);
            PlayAnimation(animation, loop: true);
        });
}

/// <summary>An enemy's figure, whose data stays loaded until the next map.</summary>
public sealed class EnemyAnimator : SkeletonAnimator
{
    public void Init(int enemyId, string animation, bool loop) =>
        SC.Resolve<EffectManager>().CacheManager.GetEnemySkeletonData(enemyId, data =>
        {
            InitByObj(data);
            PlayAnimation(animation, loop);
        });
}

/// <summary>An effect that plays once.</summary>
public sealed class EffectAnimator(string? figure = null) : SkeletonAnimator(figure)
{
    public const string Animation = "animation";

    /// <summary>Without the clip nothing plays, and no callback comes.</summary>
    public void Init(Action? onComplete)
    {
        base.Init();
        if (HaveAnimation(Animation))
            PlayAnimation(Animation, loop: false, onComplete);
    }
}
