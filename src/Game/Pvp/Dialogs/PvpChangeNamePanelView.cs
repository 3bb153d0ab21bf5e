/*
 * Starts from the player's present name with the warning hidden, and on confirm passes the typed
 * name to UserService, which decides whether it is accepted. A changed name is tracked and ends
 * the dialog through CloseAndCallBack; an empty or forbidden one keeps it open with the warning.
 */
namespace KRV.Views;

/// <summary>Renames the player's line of the league table.</summary>
public partial class PvpChangeNamePanelView : BasePanelView
{
    private Action? _cb;

    public void Init(Action? callback)
    {
        _cb = callback;
        ImageSorryBg.Active = false;
        InputName.Text = UserService.UserPvpSelfPlayer.Name;
        RefreshLanguage();
    }

    public void OnBtnConfirmClick()
    {
        SoundManager.PlayButtonGeneral();
        var name = InputName.Text;
        if (string.IsNullOrEmpty(name))
        {
            ImageSorryBg.Active = true;
            return;
        }

        // A result other than these two leaves the dialog as it is.
        switch (UserService.AssignPvpPlayerName(name))
        {
            case PvpNameResult.Changed:
                TrackEventService.TrackEvent(TrackEventData.Create("pvpUserName").AddParam("pvpName", name));
                CloseAndCallBack(needResume: false, ref _cb);
                break;
            case PvpNameResult.Forbidden:
                ImageSorryBg.Active = true;
                break;
        }
    }
}
