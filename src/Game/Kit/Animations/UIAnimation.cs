namespace KRV.Views;

/// <summary>
/// How a panel comes in. This base moves nothing; every variant runs on real time, so it plays in a paused game.
/// </summary>
public class UIAnimation : Component
{
    public virtual void Play(Action? callback = null) => callback?.Invoke();
}
