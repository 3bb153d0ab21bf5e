/*
 * Fills an entry row from either the server's PvpInfo or the player's UserPvpSeason. Each
 * RefreshForShow keeps one of the two and clears the other, takes the end time from it and goes
 * through Show to the inherited ShowOpen. One callback serves both buttons.
 */
namespace KRV.Views;

/// <summary>A row that leads to the league: true to enter it, false to claim what a finished season left.</summary>
public sealed class NewSelectMapPvpElementView() : SeasonEntryElementView("map_icon_arena", "PvpSeasonText")
{
    private Action<bool>? cb;

    public PvpInfo? Info { get; private set; }

    public UserPvpSeason? Ups { get; private set; }

    public GameButton BtnClaim { get; private set; } = null!;

    public void Init(Action<bool>? cb)
    {
        this.cb = cb;
        Init();
    }

    public void RefreshForShow(PvpInfo info)
    {
        (Ups, Info, EndTime) = (null, info, info.EndTime);
        Show();
    }

    public void RefreshForShow(UserPvpSeason userPvpSeason)
    {
        (Info, Ups, EndTime) = (null, userPvpSeason, userPvpSeason.SeasonEnd);
        Show();
    }

    public override void OnEnterButtonClick() => cb?.Invoke(true);

    public void OnClaimButtonClick() => cb?.Invoke(false);

    /// <summary>
    /// ShowOpen and ShowNoSeason both end here, so the claim button follows the enter button even
    /// when the countdown runs out.
    /// </summary>
    protected override void OnStateShown()
    {
        base.OnStateShown();
        BtnClaim.Active = BtnEnter.Active;
    }

    protected override long ServerTime() => ServerPvpService.GetNowServerTime();

    protected override Widget Extras() => BtnClaim = Button.Secondary("ClaimText", OnClaimButtonClick, "icon_gift").Small();

    private void Show() => ShowOpen(UserService.IsPvpUnlocked(), UserService.GetConfigInt(GeneralConfigKey.UnlockPvpMapId));
}
