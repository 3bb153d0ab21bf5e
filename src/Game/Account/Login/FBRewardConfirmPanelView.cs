/*
 * Shows the reward amounts without their names and runs a callback when the panel closes. The row
 * has no amounts until Init draws it.
 */
namespace KRV.Views;

/// <summary>Shows the reward for logging in.</summary>
public class FBRewardConfirmPanelView : BasePausePanelView
{
    private readonly LoginRewardRow rewards = new();
    private Action? _cb;

    public void Init(Action? callback)
    {
        _cb = callback;
        rewards.Draw(withNames: false);
        RefreshLanguage();
    }

    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    /// <summary>
    /// The callback hangs on Close and not on the button, so a close that does not come from OK
    /// runs it too.
    /// </summary>
    public override void Close()
    {
        base.Close();
        Pending.Take(ref _cb)?.Invoke();
    }

    protected override Node Build() => Dialog("LoginRewardTitleText", null,
        Showcase(Tone.Gold, 200, Icon("icon_gift", 144)),
        rewards,
        Button.Primary("OkText", OnConfirmButtonClick));
}
