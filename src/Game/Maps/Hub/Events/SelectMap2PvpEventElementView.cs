namespace KRV.Views;

/// <summary>The league's card, shown with the season that the player takes part in or with the one that the server runs.</summary>
public sealed class SelectMap2PvpEventElementView() : SelectMap2EventElementView(EventMapEnum.Pvp, "map_icon_arena")
{
    public PvpInfo? Info { get; private set; }

    public UserPvpSeason? UserPvpSeason { get; private set; }

    public void RefreshForShow(PvpInfo info)
    {
        (Info, UserPvpSeason, Countdown.EndTime) = (info, null, info.EndTime);
        Show();
    }

    public void RefreshForShow(UserPvpSeason userPvpSeason)
    {
        (Info, UserPvpSeason, Countdown.EndTime) = (null, userPvpSeason, userPvpSeason.SeasonEnd);
        Show();
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        TextEventTitle.Text = UserService.GetUIText("PvpSeasonText");
    }

    public override void UpdateTimer() => CountDown(ServerPvpService.GetNowServerTime());

    private void Show()
    {
        RefreshLanguage();
        BtnEnter.Active = true;
        UpdateTimer();
        if (!UserService.IsPvpUnlocked())
        {
            ShowLocked(UserService.GetConfigInt(GeneralConfigKey.UnlockPvpMapId));
            return;
        }

        LockContainer.Active = false;
        ImageRemainBg.Active = true;
        if (ServerPvpService.GetNowServerTime() > 0)
        {
            // Before the lobby has made the player's record of it, the season is the one the card counts down.
            var seasonId = UserService.GetActiveUserPvpSeason()?.SeasonId ?? UserPvpSeason?.SeasonId ?? Info?.SeasonId;
            TextEventName.Text = seasonId is { } id ? UserService.GetOtherText(OtherTextType.SeasonName, id) : "";
        }
    }
}
