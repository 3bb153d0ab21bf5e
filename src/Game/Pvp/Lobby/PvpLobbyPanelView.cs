namespace KRV.Views;

public enum PageState
{
    None = 0,
    Main = 1,
    Tower = 2,
    Store = 3,
    Trophy = 4,
}

/// <summary>
/// The league's lobby: its balances above, four page buttons below, and one page between. On opening it asks for the
/// season, and runs the day's league or starts the season that the backend announces before it shows a page.
/// </summary>
public partial class PvpLobbyPanelView : BasePanelView
{
    private const float BarSeconds = 0.2f;

    private bool needResumeGame;
    private bool isPause;
    // Once it has opened or been prepared, its pictures have been painted: later ones go idle as any screen's do.
    private bool hasBeenPrepared;

    // Each opening has its own number, so that a schedule answer that comes after a close, or after the next
    // opening, is dropped instead of opening a page nobody asked for.
    private int opening;

    public PageState PageState { get; private set; }

    public UserPvpSeason? UserPvpSeason { get; private set; }

    public bool NeedResumeGame => needResumeGame;

    public void Init(bool needResumeGame, bool pause)
    {
        hasBeenPrepared = true;
        isPause = pause;
        TopBar.KillTweens(complete: true);
        BottomBar.KillTweens(complete: true);
        TopBar.SlideInY(TopBar.Size.Y, BarSeconds).Ease(Ease.OutBack).RealTime();
        BottomBar.SlideInY(-BottomBar.Size.Y, BarSeconds).Ease(Ease.OutBack).RealTime();
        foreach (var page in Pages)
            (page.Mark.Active, page.Button.Active) = (false, false);

        ClearDisposables();
        var user = UserService.UserData;
        WatchNow(user, () => user.UserPvpUpgradeCoin, () => UpgradeCoinPill.SetAmount(user.UserPvpUpgradeCoin));
        WatchNow(user, () => user.UserPvpShopCoin, () => ShopCoinPill.SetAmount(user.UserPvpShopCoin));
        WatchNow(user, () => user.UserMythicalStone, () => MythicalStonePill.SetAmount(user.UserMythicalStone));

        this.needResumeGame = needResumeGame;
        if (needResumeGame)
            ViewManager.PauseGame();
        var inRun = UserService.CurrentMapType == MapType.BattlePass;
        (BtnBackInRun.Active, BtnBack.Active) = (inRun, !inRun);

        UserPvpSeason = null;
        var asked = ++opening;
        ServerPvpService.GetPvpInfo(info =>
        {
            if (asked == opening && IsShowing)
                OnPvpInfo(info);
        });
    }

    /// <summary>
    /// Builds the lobby and its main page unseen, and has worker threads paint their pictures while the screen that leads
    /// here shows: the lobby's first frame would otherwise read and paint them all, the arena's stands the largest, and the
    /// main page's next frames the tier's frame.
    /// </summary>
    public void PrepareAhead()
    {
        if (hasBeenPrepared)
            return;
        hasBeenPrepared = true;
        ViewManager.PvpMainPanelView.PrepareAhead();
        Sprite.RasteriseScreenBehind(this);
    }

    public void OnBtnMainClick() => SwitchTo(PageState.Main);

    public void OnBtnTowerClick() => SwitchTo(PageState.Tower);

    public void OnBtnStoreClick() => SwitchTo(PageState.Store);

    public void OnBtnTrophyClick() => SwitchTo(PageState.Trophy);

    public void OnBtnBackClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        if (ViewManager.IsShowing<FinishPvpMapPanelView>())
            ViewManager.SelectMap2PanelView.Shown().Init(true);
    }

    public override void Close()
    {
        var wasShowing = IsShowing;
        opening++;
        ChangeState(PageState.None);
        if (needResumeGame && wasShowing)
            ViewManager.CheckResumeGame();
        base.Close();
    }

    public void ChangeState(PageState state)
    {
        LeavePage();
        PageState = state;
        if (PageOf(state) is not { } page)
            return;
        page.Enter(UserPvpSeason, isPause);
        (page.Mark.Active, page.Button.Active) = (true, false);
    }

    private void OnPvpInfo(PvpInfo? info)
    {
        foreach (var page in Pages)
            page.Button.Active = true;
        var now = ServerPvpService.GetNowServerTime();
        if (now > 0)
        {
            UserPvpSeason = UserService.GetActiveUserPvpSeason();
            if (UserPvpSeason != null && !isPause)
            {
                UserService.PvpDailyCalc(UserPvpSeason.SeasonId, ServerPvpService);
            }
            else if (UserPvpSeason == null && info != null && !isPause && now < info.EndTime)
            {
                UserService.CheckStartPvp(info, ServerPvpService);
                UserPvpSeason = UserService.GetActiveUserPvpSeason();
            }
        }

        ChangeState(PageState.Main);
    }

    private void SwitchTo(PageState state)
    {
        SoundManager.PlayButtonGeneral();
        ChangeState(state);
    }

    private void LeavePage()
    {
        if (PageOf(PageState) is not { } page)
            return;
        page.Leave();
        (page.Mark.Active, page.Button.Active) = (false, true);
    }

    private LeaguePageSlot? PageOf(PageState state) => state == PageState.None ? null : Pages[(int)state - 1];
}
