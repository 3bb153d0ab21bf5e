/*
 * Builds the login dialog from overridable pieces, so that a derived prompt can change the message
 * or picture, or add extras, without repeating the layout.
 */
namespace KRV.Views;

public partial class FBLoginPanelView
{
    public Image ImageBg { get; } = NoticePicture.Create();

    protected virtual string MessageKey => "LoginMessageText";

    protected override Node Build() => Dialog("LoginTitleText", OnCloseButtonClick,
        Picture(),
        Message(MessageKey),
        Extras(),
        Button.Primary("LoginConnectText", OnBtnConnectNowClick, "icon_cloud")).Toned(Tone.Blue);

    protected virtual Widget Picture() => ImageBg;

    protected virtual Widget? Extras() => null;
}
