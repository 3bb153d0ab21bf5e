namespace KRV.Views;

/// <summary>Plays over the whole map from its middle, and strikes the skill's area at once.</summary>
public sealed class TowerSkillCenterFullScreenEffect : TowerSkillEffect
{
    public const int FullScreenOrder = 1000;

    public TowerSkillCenterFullScreenEffect() => CanLocalScale = false;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        (LocalPosition, SortingOrder) = (Vector2.Zero, FullScreenOrder);
        PlayOnce(EffectAnimator.Animation, DespawnCallback);
        TriggerAOESkillEffect();
    }

    protected override void OnUpdate() { }
}
