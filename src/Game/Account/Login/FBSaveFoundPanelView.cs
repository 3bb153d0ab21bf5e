/*
 * Offers the server save and the device save, and carries out the choice after a second question.
 * A click on either element arrives at ElementCB, which hides this panel and opens
 * FBRestoreSavePanelView. A no brings this panel back, a yes to the server save goes on to
 * Restore, and a yes to the device save just closes.
 */
namespace KRV.Views;

/// <summary>Lets the player choose between the account's save and the progress on this device.</summary>
public class FBSaveFoundPanelView : BasePausePanelView
{
    private FBSaveDataInfo? _data;
    private Action? _cb;
    private SaveIndex _saveIndex;

    public FBSaveElementView ServerSave { get; } = new("icon_cloud", "ServerSaveNameText");

    public FBSaveElementView CurrentSave { get; } = new("icon_lantern", "DeviceSaveNameText");

    /// <summary>
    /// SaveIndex.None leads to Facebook as well, since Apple is the one value tested for.
    /// </summary>
    private ICloudAccount Account => _saveIndex == SaveIndex.Apple ? SignInService : FacebookService;

    public void Init(FBSaveDataInfo data, Action? callback, SaveIndex saveIndex)
    {
        (_data, _cb, _saveIndex) = (data, callback, saveIndex);
        ServerSave.Init(data, ElementCB);
        CurrentSave.Init(null, ElementCB);
        RefreshLanguage();
    }

    public void ElementCB(bool isServerSave)
    {
        SoundManager.PlayButtonGeneral();
        // Hidden, not closed: Close would clear _data and run the callback before the player has
        // confirmed.
        Active = false;
        ViewManager.FBRestoreSavePanelView.Show();
        ViewManager.FBRestoreSavePanelView.Init(_data!, isServerSave, isSure =>
        {
            if (!isSure)
                Active = true;
            else if (isServerSave)
                Restore(_data!);
            else
                Close();
        });
    }

    public override void Close()
    {
        Active = true;
        base.Close();
        // Keeping the device save, or rejecting the download after a version mismatch, settles the
        // matter, so the found flag is dropped. With _data already null, a second Close leaves the
        // flag alone.
        if (_data != null)
            Account.IsFoundSave = false;
        _data = null;
        Pending.Take(ref _cb)?.Invoke();
    }

    protected override Node Build() =>
        Dialog("SaveFoundTitleText", null, Message("SaveFoundText"), ServerSave, CurrentSave).Toned(Tone.Blue);

    private void Restore(FBSaveDataInfo save)
    {
        if (!save.CanBeRestoredBy(KRVApplicationDetails.CurrentDetails.ApplicationVersion))
        {
            Ask("SaveVersionNotMatchText", "DownloadText", "RejectText", OpenStorePage, Close);
            return;
        }

        var account = Account;
        // The game is quit before its database is replaced, and the main scene is loaded
        // afterwards whether or not the restore worked.
        ProjectRoot.Current.QuitGame();

        // If the save cannot be written the flag stays, so the choice is offered again after the reload.
        if (CommonCloud.RestoreDatabaseFromCloud(save.Data))
            account.IsFoundSave = false;
        Scene.Load(GameScenes.Main);
    }

    private void OpenStorePage()
    {
        // Brings the hidden choice back, so the player finds it again on returning from the store.
        Active = true;
        Common.GoToStorePage();
    }
}
