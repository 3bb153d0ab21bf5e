/*
 * Stores the player's choice on the sale of their data, then closes. Both buttons go through
 * Choose, which keeps the opt-in and gives the ads service its opposite: opting out means
 * SetConsentOptin(false) and SetDoNotSell(true).
 */
namespace KRV.Views;

/// <summary>Lets the player opt in to or out of the sale of their data by ad partners.</summary>
public class ConsentActionPanelView : BasePanelView
{
    private Action? cb;

    public void Init(Action? callback)
    {
        cb = callback;
        RefreshLanguage();
    }

    public void OnBtnOptoutClick() => Choose(optsIn: false);

    public void OnBtnOptinClick() => Choose(optsIn: true);

    protected override Node Build() => Dialog("ConsentTitleText", OnCloseButtonClick,
        Showcase(Tone.Blue, 184, Icon("icon_shield", 136)),
        Message("ConsentMessageText"),
        ButtonRow(Button.Secondary("OptOutText", OnBtnOptoutClick), Button.Secondary("OptInText", OnBtnOptinClick)));

    private void Choose(bool optsIn)
    {
        Common.SetConsentOptin(optsIn);
        AdsService.SetDoNotSell(!optsIn);
        SoundManager.PlayButtonGeneral();
        // Comes last, so that the callback finds both settings already made.
        CloseAndCallBack(needResume: false, ref cb);
    }
}
