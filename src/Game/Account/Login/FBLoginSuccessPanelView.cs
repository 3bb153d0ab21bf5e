/*
 * Shows a fixed success message with one OK button; Init stores the callback, and the click plays
 * a sound, then closes the panel and hands the callback on by reference, without asking for a
 * resume.
 */
namespace KRV.Views;

/// <summary>Says that the log-in worked.</summary>
public class FBLoginSuccessPanelView : BasePausePanelView
{
    private Action? _cb;

    public void Init(Action? callback)
    {
        _cb = callback;
        RefreshLanguage();
    }

    public void OnBtnOKClick()
    {
        SoundManager.PlayButtonGeneral();
        CloseAndCallBack(needResume: false, ref _cb);
    }

    protected override Node Build() => Dialog("LoginSuccessTitleText", null,
        Showcase(Tone.Teal, 216, Icon("icon_cloud", 176), Icon("icon_tick", 88).At(56, -36)),
        Message("LoginSuccessText"),
        Button.Primary("OkText", OnBtnOKClick)).Toned(Tone.Green);
}
