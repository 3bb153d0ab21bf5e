/*
 * Takes the league button through three states: hidden, counting down to a target time, or shown
 * without a clock while a finished season's reward waits. ShowPvpButton hides it and asks the
 * service for the league's info, and the callback ShowPvpButtonFor picks the state. UpdatePvpTime
 * then follows the countdown and starts the round again when it runs out. Times are compared with
 * the server's clock.
 */
namespace KRV.Views;

// The league's button, which counts down to the end of the season, and the VIP pass that runs on the league's clock.
public partial class HUDView
{
    /// <summary>
    /// Ranks 1 to 3 keep the button after the season and get an end panel; a lower rank is finished
    /// without one.
    /// </summary>
    private const int TopRanks = 3;

    private long _endPvpSeasonTime;
    private long _pvpRemainTime;

    public Button PvpButton { get; private set; } = null!;

    public KeyedLabel PvpRemainTimeText { get; } = Outlined(size: 16);

    /// <summary>
    /// Made on first use, since a property initializer cannot refer to another instance member.
    /// </summary>
    private TimeLeftText PvpTimeLeft => field ??= new(PvpRemainTimeText);

    public Box PvpRemainTimeBg { get; private set; } = null!;

    /// <summary>
    /// Zero without a league service; the checks for now &lt; 1 treat that as a time not known.
    /// </summary>
    private long PvpClock => ServerPvpService?.GetNowServerTime() ?? 0;

    public void ShowPvpButton()
    {
        // Hidden until the answer arrives, so a return in ShowPvpButtonFor that decides nothing
        // leaves it hidden.
        PvpButton.Active = false;
        if (ServerPvpService == null || !UserService.IsPvpUnlocked())
            return;
        ServerPvpService.GetPvpInfo(ShowPvpButtonFor);
    }

    /// <summary>Every frame while the button shows: the season's time left, and the end of the VIP pass.</summary>
    public void UpdatePvpTime()
    {
        if (!PvpButton.Active)
            return;
        var now = PvpClock;
        if (PvpRemainTimeBg.Active)
        {
            var remain = _endPvpSeasonTime - now;
            if (remain != _pvpRemainTime)
            {
                // Going from 1 to 0 asks again, but a season that ends at this very moment is not
                // yet over by SeasonEnd < now, so the same target may come back. The step from 0
                // to -1 still passes, as 0 >= 0, and now finds the season over. From -1 on it no
                // longer asks.
                if (_pvpRemainTime >= 0 && remain <= 0)
                    ShowPvpButton();
                _pvpRemainTime = remain;
                PvpTimeLeft.Show(remain);
            }
        }

        if (now < 1 || UserData.UserPvpVipEnd < 1)
            return;
        // With an end of 100 the pass is still on at 100 and goes off at 101. The end is then set
        // to 0, which the check above turns away from the next frame on.
        if (UserData.UserPvpVipOn && now > UserData.UserPvpVipEnd)
        {
            UserData.UserPvpVipEnd = 0;
            UserData.UserPvpVipOn = false;
            UserDataDao.Save(UserData);
        }
        else if (!UserData.UserPvpVipOn && UserData.UserPvpVipEnd >= now)
        {
            UserData.UserPvpVipOn = true;
        }
    }

    public void OnPvpButtonClick()
    {
        if (IsWaveLost || ServerPvpService == null)
            return;
        ServerPvpService.GetPvpInfo(info =>
        {
            var now = PvpClock;
            if (now < 1)
                return;
            var season = UserService.GetActiveUserPvpSeason();
            // The season may have ended since the button was shown, so it is judged again on the
            // press. The end panel gets ShowPvpButton as its callback, to choose the button's next
            // state.
            if (season != null && season.SeasonEnd < now)
            {
                if (UserService.GetPvpSelfPlayerRank() > TopRanks)
                    return;
                var rewards = UserService.FinishLeague(season.SeasonId, ServerPvpService);
                ViewManager.PvpLeagueEndPanelView.Shown().Init(season, rewards, ShowPvpButton, true);
            }
            else if (info != null && (season != null || now < info.EndTime))
            {
                ViewManager.PvpLobbyPanelView.Shown().Init(true, false);
            }
        });
    }

    private void ShowPvpButtonFor(PvpInfo? info)
    {
        var now = PvpClock;
        if (now < 1)
            return;
        if (UserData.UserPvpVipEnd >= now)
            UserData.UserPvpVipOn = true;

        // The end of the player's own season or, without one, that of the running league; with
        // neither the button stays hidden.
        long target;
        if (UserService.GetActiveUserPvpSeason() is { } season)
        {
            if (season.SeasonEnd < now)
            {
                if (UserService.GetPvpSelfPlayerRank() <= TopRanks)
                {
                    // The season is over and its reward waits for a press, which shows how its last league ended.
                    PvpButton.Active = true;
                    PvpRemainTimeBg.Active = false;
                    MainThread.Post(() => BuildAheadOffWave(ViewManager.PvpLeagueEndPanelView,
                        () => ViewManager.PvpLeagueEndPanelView.PrepareAhead(season)));
                    return;
                }

                // A rank below the top three has nothing to look at, so the season is finished at
                // once and the info asked for again, to offer what comes next.
                UserService.FinishLeague(season.SeasonId, ServerPvpService);
                ShowPvpButton();
                return;
            }

            if (info == null)
                return;
            target = season.SeasonEnd;
        }
        else if (info != null && now < info.EndTime)
        {
            target = info.EndTime;
        }
        else
        {
            return;
        }

        PvpButton.Active = true;
        _endPvpSeasonTime = target;
        PvpRemainTimeBg.Active = true;
        // The button opens the lobby; on the next frame, not in the one that shows it, nor during a wave.
        MainThread.Post(() => BuildAheadOffWave(ViewManager.PvpLobbyPanelView, ViewManager.PvpLobbyPanelView.PrepareAhead));
    }
}
