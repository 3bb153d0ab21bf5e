using System.Collections;

namespace KRV.Views;

/// <summary>Waits a moment of its own before it plays and hurts, so that a scatter of them goes off unevenly.</summary>
public sealed class TowerSkillDelayImpact : TowerSkillDamageImpact
{
    /// <summary>Seconds, both ends included.</summary>
    public float DelayMin { get; set; }

    public float DelayMax { get; set; }

    public override void DisposeEffect()
    {
        StopRoutines();
        base.DisposeEffect();
    }

    protected override void PlayStandardAnimation()
    {
        Renderer.StopAnimation();
        Renderer.Alpha = 0;
        Run(PlayLater(Rng.Range(DelayMin, DelayMax)));
    }

    private IEnumerator PlayLater(float delay)
    {
        yield return Wait.Seconds(delay);
        Renderer.Alpha = 1;
        base.PlayStandardAnimation();
    }
}
