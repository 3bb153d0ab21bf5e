namespace KRV.Views;

/// <summary>
/// The league table: the player's tier, the ranking with each line's forecast, the time left in the league and the ways in:
/// free runs each day, then runs for an ad, then runs for mythical stones at a rising price. It also closes a finished league.
/// </summary>
public partial class PvpMainPanelView : BasePanelView
{
    private const int VipFreeEntries = 2;
    private const float EntrySeconds = 0.2f;

    private UserPvpSeason? _season;
    private bool _pause;
    private long _lastClock;
    private readonly RewardedVideo video = new();
    private Sequence? _entry;

    private long PvpClock => ServerPvpService.GetNowServerTime();

    private int MaxEnterAds => (int)UserService.GetGeneralConfig(GeneralConfigKey.PvpMaxEnterAds);

    public int GetPvpMaxEnterFree() =>
        (int)UserService.GetGeneralConfig(GeneralConfigKey.PvpMaxEnterFree) + (UserService.UserData.UserPvpVipOn ? VipFreeEntries : 0);

    public void Init(UserPvpSeason? season, bool pause)
    {
        (_season, _pause) = (season, pause);
        (ImageGlow.Active, AnimationContainer.Alpha) = (true, 0);
        foreach (var row in RankList.Take(3))
            row.LocalScale = Vector2.Zero;

        var user = UserService.UserData;
        Watch(user, () => user.UserPvpVipOn, UpdatePvpOnOff);
        LeagueUpdate();
        PlayerScoreUpdate();
        UpdateLeagueTimer(0);
        UpdateVipBundleBtn();
        RefreshLanguage();
        PlayEntry();
    }

    /// <summary>
    /// Lays the page out unseen as it rests after its entry, for the season and the ranking as they stand, and has worker
    /// threads paint its pictures while the screen that leads to the lobby shows. The entry fades the tier's frame in a few
    /// frames after the first, and those frames would otherwise paint it one by one as the page slides in. The rays behind
    /// it are left out until the page opens: their first frame may draw them from a larger size kept for a dialog, and
    /// painted at their own they would show other pixels.
    /// </summary>
    public void PrepareAhead()
    {
        if (IsShowing)
            return;
        _season = UserService.GetActiveUserPvpSeason();
        FrameworkElementView.Init(ViewManager.DynamicAtlas, UserService.UserPvpSelfPlayer.LeagueTier, _season);
        PlayerScoreUpdate();
        ImageGlow.Active = false;
        Sprite.RasteriseScreenBehind(this);
    }

    public void UpdatePvpOnOff()
    {
        UpdateVipBundleBtn();
        LeagueUpdate();
    }

    public void LeagueUpdate()
    {
        var self = UserService.UserPvpSelfPlayer;
        FrameworkElementView.Init(ViewManager.DynamicAtlas, self.LeagueTier, _season);
        TextTier.Text = Format("CurrentLeagueText", UserService.GetUIText(CommonUIFunction.GetTierTranslationKey(self.LeagueTier)));
        if (_season is not { } season)
        {
            ShowEnded();
            BtnSelectMap.Active = true;
            return;
        }

        var now = PvpClock;
        if (season.SeasonEnd < now || season.GetCurrentLeague(now) != season.CurrentLeague)
        {
            FinishLeagueUpdate();
            return;
        }

        (LeagueEndedContainer.Active, CountdownContainer.Active) = (false, true);
        UpdateLeagueTimer(0);
        HideEntryButtons();
        if (_pause)
        {
            PausePanelText1.Active = true;
            return;
        }

        var free = GetPvpMaxEnterFree();
        if (season.FreeEntryCount < free)
        {
            BtnFreeStart.Active = true;
            TextFreeEntry.Text = $"{free - season.FreeEntryCount}/{free}";
            return;
        }

        BtnGemStart.Active = true;
        BtnVideoStart.Active = MaxEnterAds > 0;
        // Beside the ad button the stone button takes half the row; alone it stands in the middle, as wide as the free one.
        BtnGemStart.FixedWidth = BtnVideoStart.Active ? null : BtnFreeStart.FixedWidth;
        TextVideoEntry.Text = $"{Math.Max(0, MaxEnterAds - season.VideoWatchedCount)}/{MaxEnterAds}";
        BtnGemStart.SetPrice(CurrencyType.MythicalStone, UserService.GetPvpEntryCost(season.SeasonId));
    }

    public void FinishLeagueUpdate()
    {
        ShowEnded();
        (PausePanelText1.Active, BtnSeeResult.Active) = (_pause, !_pause);
        // The button shows how the league ended; on the next frame, not in the one that shows it.
        if (!_pause && _season is { } season)
            MainThread.Post(() => ViewManager.PvpLeagueEndPanelView.PrepareAhead(season));
    }

    public void PlayerScoreUpdate()
    {
        // Opponents are named when they are drawn for a league; before the first league there are none to list.
        var players = UserService.GetSortedPvpPlayerList().FindAll(player => player.IsSelf || !string.IsNullOrEmpty(player.Name));
        foreach (var (index, row) in RankList.Index())
        {
            row.Active = index < players.Count;
            if (row.Active)
                row.Init(_season, players[index], index + 1);
        }
    }

    public void UpdateLeagueTimer(long time)
    {
        if (!CountdownContainer.Active || _season is not { } season)
            return;
        var remaining = season.GetLeagueRemainTime(time == 0 ? PvpClock : time);
        if (remaining <= 0)
            FinishLeagueUpdate();
        else
            TextLeagueTime.Text = Converters.UnitTimerText(remaining, true, 2);
    }

    public void UpdateVipBundleBtn()
    {
        var vip = UserService.UserData.UserPvpVipOn;
        var known = PvpClock != 0;
        (BtnVipBundle.Active, BtnVipDetail.Active) = (known && !vip, known && vip);
    }

    public void OnBtnFreeStartClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_season is not { } season || season.FreeEntryCount >= GetPvpMaxEnterFree())
            return;
        UserService.TakePvpEntry(season, PvpEntry.Free);
        EnterMap();
    }

    public void OnBtnGemStartClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_season is not { } season)
            return;
        if (UserService.TakePvpEntry(season, PvpEntry.MythicalStones))
            EnterMap();
    }

    public void OnBtnVideoStart()
    {
        SoundManager.PlayButtonGeneral();
        if (_season is not { } season || season.VideoWatchedCount >= MaxEnterAds)
            return;
        WatchForReward("pvp_entry", "PvpEntry", video, HandleAdsWatched);
    }

    public void HandleAdsWatched()
    {
        if (!TakeVideoReward(video))
            return;
        if (_season is { } season)
            UserService.TakePvpEntry(season, PvpEntry.Video);

        EnterMap();
    }

    public void EnterMap()
    {
        if (_season is not { } season)
            return;
        var self = UserService.UserPvpSelfPlayer;
        TrackEventService.TrackEvent(TrackEventData.CreateBasePvpTrackData(
            "pvpStartGame", season.SeasonId, season.CurrentLeague, season.PvpKey, (int)self.LeagueTier));
        ViewManager.SelectMap2PanelView.SelectMap(UserService.GetPvpMapIdBySeason(season.SeasonId));
    }

    public void OnBtnSeeResult()
    {
        SoundManager.PlayButtonGeneral();
        FinishLeague();
    }

    public void FinishLeague()
    {
        if (_season is not { } season)
            return;
        var rewards = UserService.FinishLeague(season.SeasonId, ServerPvpService);
        var lobby = ViewManager.PvpLobbyPanelView;
        ViewManager.PvpLeagueEndPanelView.Shown().Init(season, rewards, () => lobby.Shown().Init(lobby.NeedResumeGame, false), false);
    }

    public void OnBtnSelectMapClick() => ViewManager.PvpLobbyPanelView.OnBtnBackClick();

    public void OnBtnInfoClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.PvpHowToPanelView.Shown().Init(null);
    }

    public void OnBtnChangeNameClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.PvpChangeNamePanelView.Shown().Init(() => RankList.FirstOrDefault(row => row.IsSelfPlayer())?.UpdateName());
    }

    public void OnBtnVipBundleClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.PvpVipBundlePanelView.Shown().Init(false);
    }

    public void OnBtnVipDetailClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.PvpVipBundlePanelView.Shown().Init(true);
    }

    public override void Close()
    {
        _entry?.Kill(complete: true);
        _entry = null;
        base.Close();
    }

    protected override void OnUpdate()
    {
        var now = PvpClock;
        if (now == _lastClock)
            return;
        UpdateLeagueTimer(now);
        if (BtnVipDetail.Active)
        {
            var user = UserService.UserData;
            var remaining = user.UserPvpVipEnd - now;
            if (user.UserPvpVipEnd <= 0 || !user.UserPvpVipOn || remaining <= 0)
                UpdateVipBundleBtn();
            else
                TextVipRemain.Text = Converters.UnitTimerText(remaining, true, 2);
        }

        _lastClock = now;
    }

    private void ShowEnded()
    {
        (LeagueEndedContainer.Active, CountdownContainer.Active) = (true, false);
        TextLeagueEnded.Key = PvpClock == 0 ? "LeagueOfflineText" : "LeagueEndedText";
        HideEntryButtons();
    }

    private void HideEntryButtons() =>
        (BtnFreeStart.Active, BtnVideoStart.Active, BtnGemStart.Active, BtnSeeResult.Active, PausePanelText1.Active, BtnSelectMap.Active) =
        (false, false, false, false, false, false);

    private void PlayEntry()
    {
        _entry?.Kill(complete: true);
        ImageGlow.Color = ImageGlow.Color.WithAlpha(0);
        var rise = Tweens.Sequence()
            .Append(ImageGlow.FadeColorTo(1, EntrySeconds))
            .AppendCallback(() => AnimationContainer.Alpha = 1)
            .Append(ScrollView.SlideInY(-ScrollView.Size.Y, EntrySeconds));
        foreach (var (index, row) in RankList.Take(3).Index())
            rise.Insert(EntrySeconds + 0.1f + 0.05f * index, row.ScaleTo(1, EntrySeconds).Ease(Ease.OutBack));
        _entry = rise.RealTime().OnComplete(() => _entry = null);
    }
}
