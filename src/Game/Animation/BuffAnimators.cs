/*
 * Shows and hides the markers that buffs and damage over time put on a fighter. Each start makes
 * the figure active before it plays a clip. Markers built on MarkerAnimator hide through a
 * completion callback once a clip has run, while the damage marker hides at once.
 */
namespace KRV.Views;

/// <summary>A marker over a fighter, which is hidden while there is nothing to show.</summary>
public abstract class MarkerAnimator(string? figure) : SkeletonAnimator(figure)
{
    protected Action Hide => field ??= () => Active = false;

    public virtual void Init()
    {
        base.Init();
        PlayAnimation(BuffAnimationType.BuffNone, loop: false, Hide);
    }
}

/// <summary>The marker of a single buff.</summary>
public sealed class BuffAnimator(string? figure = null) : MarkerAnimator(figure)
{
    private static readonly string[] Starting = [BuffAnimationType.BuffStart, BuffAnimationType.BuffLoop];
    private static readonly string[] Ending = [BuffAnimationType.BuffEnd, BuffAnimationType.BuffNone];

    public void StartBuff()
    {
        Active = true;
        // Replaces the callbacks of the clip before, so a Hide still pending from Init or EndBuff
        // cannot hide the restarted marker.
        PlayAnimation(Starting, loopLast: true);
    }

    /// <summary>
    /// Hide runs when BuffEnd, the first clip, completes, without waiting for BuffNone.
    /// </summary>
    public void EndBuff() => PlayAnimation(Ending, loopLast: false, Hide);
}

/// <summary>The flames or bubbles of damage over time.</summary>
public sealed class DamageBuffAnimator(string? figure = null) : SkeletonAnimator(figure)
{
    public void Init()
    {
        base.Init();
        EndBuff();
    }

    public void StartBuff(string damageBuffType)
    {
        Active = true;
        var clip = damageBuffType switch
        {
            DamageBuffType.FireRedBuff => DamageBuffAnimationType.DamageFireRed,
            DamageBuffType.FireGreenBuff => DamageBuffAnimationType.DamageFireGreen,
            DamageBuffType.PoisonBuff => DamageBuffAnimationType.DamagePoison,
            _ => null,
        };
        // A kind without a clip, such as DamageBuff, starts nothing, although the figure is
        // already active.
        if (clip != null)
            PlayAnimation(clip, loop: true);
    }

    public void EndBuff()
    {
        Active = false;
        StopAnimation();
    }
}
