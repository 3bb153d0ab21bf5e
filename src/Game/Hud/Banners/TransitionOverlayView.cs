using System.Collections;

namespace KRV.Views;

/// <summary>The banners and flashes of the battle. They play on real time, and each calls its own callback once, at its end.</summary>
public partial class TransitionOverlayView : BaseUIView
{
    private const float BlackHoldSeconds = 0.3f;
    private const float BlackFadeSeconds = 0.8f;
    private const float WhiteSeconds = 0.7f;

    private int _playing;

    public void Init()
    {
        Active = true;
        ViewManager.Layer(UiLayer.FlyingRewards).Add(Curtains);
        HideTransitionOverlay();
        RefreshLanguage();
    }

    public void HideTransitionOverlay()
    {
        TransitionOverlay.Active = Curtains.Active = UnlockSkillButtonOverlay.Active = false;
        foreach (var banner in TransitionOverlay.Children.OfType<Widget>().Append(BlackOutOverlay).Append(WhiteOverlay))
            banner.Alpha = 0;
    }

    /// <summary>Hides a change of scene. The screen is black when this returns.</summary>
    public void ShowBlackOutOverlay(Action? callback = null) => Play(BlackOutOverlay, FadeFromBlack(), callback);

    public void ShowBlackOutOverlay(float alpha, float during, Action? callback = null)
    {
        Begin();
        QuickDim.Play(BlackOutOverlay, alpha, during, () => End(BlackOutOverlay, callback));
    }

    public void ShowWhiteOverlay(float delay, Action? cb = null)
    {
        Begin();
        WhiteOverlay.FadeTo(1, WhiteSeconds).Delay(MathF.Max(0, delay)).RealTime().OnComplete(() => End(WhiteOverlay, cb));
    }

    private IEnumerator FadeFromBlack()
    {
        BlackOutOverlay.KillTweens();
        BlackOutOverlay.Alpha = 1;
        yield return Wait.RealSeconds(BlackHoldSeconds);
        BlackOutOverlay.FadeTo(0, BlackFadeSeconds).RealTime();
        yield return Wait.RealSeconds(BlackFadeSeconds);
    }

    private void Play(Widget banner, IEnumerator steps, Action? callback)
    {
        Begin();
        Run(Whole());

        IEnumerator Whole()
        {
            while (steps.MoveNext())
                yield return steps.Current;
            End(banner, callback);
        }
    }

    private void Begin()
    {
        _playing++;
        TransitionOverlay.Active = Curtains.Active = true;
    }

    // A visitor's banner does not pause the battle, so another may have begun under it. The last to end clears the layer.
    private void End(Widget banner, Action? callback)
    {
        banner.Alpha = 0;
        if (--_playing == 0)
            HideTransitionOverlay();
        callback?.Invoke();
    }
}
