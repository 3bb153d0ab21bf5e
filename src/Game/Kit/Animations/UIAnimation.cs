namespace KRV.Views;

/// <summary>
/// How a panel comes in. This base moves nothing; every variant runs on real time, so it plays in a paused game.
/// </summary>
public class UIAnimation : Component
{
    public virtual void Play(Action? callback = null) => callback?.Invoke();

    /// <summary>Runs the work when the playing that has begun ends, after its own callback; at once if none plays.</summary>
    public virtual void WhenPlayed(Action work) => work();
}
