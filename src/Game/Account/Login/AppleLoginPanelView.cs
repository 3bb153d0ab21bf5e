/*
 * Reuses the whole login flow of FBLoginPanelView, replacing only the account, the save's source,
 * the picture and two text keys.
 */
namespace KRV.Views;

/// <summary>The log-in prompt for the platform's own sign-in.</summary>
public class AppleLoginPanelView : FBLoginPanelView
{
    public string SpriteKey => "popup_apple";

    protected override ICloudAccount Account => SignInService;

    protected override SaveIndex Source => SaveIndex.Apple;

    protected override string KeepTryingKey => "RetryText";

    protected override string MessageKey => "SignInMessageText";

    protected override void LoadAsset() => LoadPicture(ImageBg, SpriteKey);
}
