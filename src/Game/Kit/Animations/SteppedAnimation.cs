using System.Collections;

namespace KRV.Views;

/// <summary>
/// A show animation made of timed steps. Hiding the panel ends the steps, and the callback is then never called.
/// </summary>
public abstract class SteppedAnimation : UIAnimation
{
    protected const float FirstFrame = 0.01f;

    private const float RiseWait = 0.8f;

    private Action? _callback;
    private Routine? _playing;

    public override void Play(Action? callback = null)
    {
        _callback = callback;
        _playing = Run(StepsThenCallback());
    }

    /// <summary>Hiding the panel before the steps end drops the work with the callback.</summary>
    public override void WhenPlayed(Action work)
    {
        if (_playing is { IsRunning: true })
            _callback += work;
        else
            work();
    }

    protected abstract IEnumerator Steps();

    /// <summary>Springs from 0.95 to 0.98 in the time given.</summary>
    protected static void Spring(Node part, float seconds) =>
        part.ScaleTo(0.98f, seconds).From(0.95f).Ease(Ease.OutBack, overshoot: 5).RealTime();

    protected static Wait RiseIn(Widget part)
    {
        Entrances.FadeAndSlideY(part, Entrances.Rise).RealTime();
        return Wait.RealSeconds(RiseWait);
    }

    private IEnumerator StepsThenCallback()
    {
        yield return Steps();
        _callback?.Invoke();
    }
}
