namespace KRV.Views;

/// <summary>Where a shield, a lock or a summoning circle is in its life.</summary>
public enum LastingState
{
    None = 0,
    TransitionIn = 1,
    Loop = 2,
    TransitionOut = 3,
}

/// <summary>Takes an enemy's lasting effect through its clips, and keeps it in the map's list for the end of the wave.</summary>
internal sealed class LastingPhases(IDisposeEffect effect, SkeletonAnimator animator)
{
    public LastingState State { get; private set; }

    private static List<IDisposeEffect> Listed => SC.Resolve<ViewManager>().MapView.EnemyDisposeSkillEffectList;

    public void Register() => Listed.Add(effect);

    public void Enter(LastingState state)
    {
        State = state;
        switch (state)
        {
            case LastingState.TransitionIn:
                animator.PlayAnimation(EnemyAnimationType.TransitionIn, loop: false, () => Enter(LastingState.Loop));
                break;
            case LastingState.Loop:
                animator.PlayAnimation(EnemyAnimationType.Loop, loop: true);
                break;
            case LastingState.TransitionOut:
                animator.PlayAnimation(EnemyAnimationType.TransitionOut, loop: false, Finish);
                break;
            default:
                animator.StopAnimation();
                break;
        }
    }

    public void Finish()
    {
        effect.DisposeEffect();
        Listed.Remove(effect);
    }
}
