namespace KRV.Views;

/// <summary>A charm's beam, which jumps on from each enemy it hits to the nearest other one, as often as the charm says.</summary>
public sealed class TowerQuessrinCharmSkillEffect : TowerSkillScaleEffect
{
    private int index;
    private int maxIndex;
    private float impactRadius;

    private Action JumpCallback => field ??= Jump;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        index = 0;
        maxIndex = (int)userTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeSkillEffect);
        impactRadius = userTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeSkillEffect, 1) * CommonFloat.MapScale;
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
    }

    protected override void PlayAnimation() => PlayOnce(EffectAnimator.Animation, JumpCallback);

    // The next enemy is the one nearest to where the beam now starts.
    private void Jump()
    {
        if (index < maxIndex)
        {
            index++;
            Position = LiveTarget?.GetPosition() ?? TargetPosition;
            if (EnemyQuery.Nearest(Enemies.InCircle(TargetPosition, impactRadius), Position, except: Target) is { } next)
            {
                Target = next;
                StartAttack();
                return;
            }
        }

        Despawn();
    }
}
