/*
 * Runs a panel with two modes, chosen by Init. In upload mode the button starts CloudService,
 * which reports to ShowResult, and the confirm button then closes the panel. In restore mode both
 * buttons only pass the player's choice to the callback. Init requests two sprites by key, and
 * Close releases those that have arrived.
 */
namespace KRV.Views;

/// <summary>Uploads the save to the platform's cloud, or offers the save that it holds.</summary>
public partial class CloudActionPanelView : BasePanelView
{
    public const string CloudSuccessKey = "icon_cloudsuccess";
    public const string CloudFailKey = "icon_cloudfail";

    private bool restore = true;
    private Action<bool>? restoreCB;
    private string language = Language.EN;
    private Sprite? successSprite;
    private Sprite? failSprite;

    /// <summary>
    /// Looked up on first use and then kept, so restore mode never needs the service.
    /// </summary>
    public CloudService CloudService => field ??= Registered<CloudService>();

    public void Init(bool restore, Action<bool>? callback)
    {
        (this.restore, restoreCB) = (restore, callback);
        // English stands in when there is no user service or no language, and for Thai, which the
        // tables lack.
        language = UserService?.CurrentLanguage is { } current && current != Language.Thai ? current : Language.EN;
        (BackupGroup.Active, RestoreGroup.Active, ResultGroup.Active) = (!restore, restore, false);
        (CloudIcon.Active, ResultIcon.Active) = (true, false);
        // The cloud icon shows the success sprite from the start, and Close takes a sprite there
        // as the sign that this load arrived.
        AddressableManager.GetData<Sprite>(CloudSuccessKey, sprite => successSprite = CloudIcon.Sprite = sprite);
        AddressableManager.GetData<Sprite>(CloudFailKey, sprite => failSprite = sprite);

        if (restore)
        {
            TitleText.Text = CloudActionTexts.CloudActionPanelText7.In(language);
            RestoreDescription.Text = CloudActionTexts.CloudActionPanelText8.In(language);
            OnceADayText.Text = CloudActionTexts.CloudActionPanelText9.In(language);
            RejectText.Text = CloudActionTexts.CloudRejectText.In(language);
            RestoreText.Text = CloudActionTexts.CloudRestoreText.In(language);
        }
        else
        {
            TitleText.Text = CloudActionTexts.CloudActionPanelText5.In(language);
            BackupDescription.Text = CloudActionTexts.CloudActionPanelText6.In(language);
            UploadText.Text = CloudActionTexts.CloudUploadText.In(language);
            // Before a first upload there is no stored date, so the line stays empty rather than
            // showing a label with nothing after it.
            LastUploadText.Text = Settings.HasKey(CommonString.LastCloudSaveDate)
                ? $"{CloudActionTexts.CloudActionPanelText1.In(language)} {Settings.GetString(CommonString.LastCloudSaveDate)}"
                : "";
        }
    }

    public void OnUploadButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        CloudService.UploadDatabaseToCloud(ShowResult);
    }

    public void OnRejectButtonClick() => Answer(false);

    public void OnRestoreButtonClick() => Answer(true);

    public override void Close()
    {
        // The result icon may hold either loaded sprite, so it lets go before they are released.
        ResultIcon.Sprite = null;
        // Clearing the sprite along with the release keeps a second Close from releasing the same
        // key again.
        if (CloudIcon.Sprite != null)
        {
            CloudIcon.Sprite = null;
            AddressableManager.Release(CloudSuccessKey);
        }

        if (failSprite != null)
        {
            failSprite = null;
            AddressableManager.Release(CloudFailKey);
        }

        base.Close();
    }

    private void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    /// <summary>
    /// Gets the outcome from CloudService. It touches only the backup and result groups, because
    /// only the upload button leads here.
    /// </summary>
    private void ShowResult(bool uploaded)
    {
        (BackupGroup.Active, ResultGroup.Active, CloudIcon.Active, ResultIcon.Active) = (false, true, false, true);
        var key = uploaded ? CloudSuccessKey : CloudFailKey;
        // If the sprite has not arrived yet, the one under the same key in the dynamic atlas is
        // shown.
        ResultIcon.Sprite = (uploaded ? successSprite : failSprite) ?? ViewManager.DynamicAtlas.GetSprite(key);
        if (uploaded)
        {
            TitleText.Text = CloudActionTexts.CloudActionPanelText2.In(language);
            // The date is read again here, not taken from LastUploadText, which Init filled before
            // the upload.
            ResultDescription.Text = $"{CloudActionTexts.CloudActionPanelText2.In(language)}\n<color=#345902>"
                + $"{CloudActionTexts.CloudActionPanelText1.In(language)} {Settings.GetString(CommonString.LastCloudSaveDate)}</color>";
        }
        else
        {
            TitleText.Text = CloudActionTexts.CloudActionPanelText3.In(language);
            ResultDescription.Text = CloudActionTexts.CloudActionPanelText4.In(language);
        }

        ConfirmText.Text = CloudActionTexts.CloudConfirmText.In(language);
    }

    /// <summary>
    /// Does not close the panel or restore anything: both are left to the callback, and with no
    /// callback the choice has no effect.
    /// </summary>
    private void Answer(bool restores)
    {
        SoundManager?.PlayButtonGeneral();
        restoreCB?.Invoke(restores);
    }
}
