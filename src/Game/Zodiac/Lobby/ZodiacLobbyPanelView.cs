/*
 * Opens the current season in Init, keeps its clocks running from OnUpdate and leads on into the
 * map or a page of the season. Init reads the season, the server time and today's calendar day,
 * draws the lobby from them and may start the level animation. Free and video entries both end in
 * EnterMap, which saves the season and selects its map. OpenSubPanel hides the summoner and gives
 * the opened page a callback that brings it back. Close resumes a game that Init paused and
 * releases the atlas, the sky and the summoner.
 */
namespace KRV.Views;

/// <summary>
/// The home of the current zodiac season: today's sky, the season level, the day's entries into the season map, and the
/// way to its calendar, shop, road and info pages. Opened after a zodiac battle with what it earned, or from the hub.
/// </summary>
public partial class ZodiacLobbyPanelView : BasePanelView
{
    private readonly ResultDecoration summoner = new(ZodiacLobbyTemplates.Summoner);
    private readonly SeasonCountdown seasonCountdown = new();
    /// <summary>
    /// Server times in seconds. serverNowTime is the moment of Init and does not advance;
    /// lastVideoServerTime is the second for which the come-back countdown was last drawn.
    /// </summary>
    private long serverNowTime, todayEndTime, endTime, lastVideoServerTime;
    private readonly RewardedVideo video = new();
    private bool inited, needResumeGame;
    /// <summary>
    /// Kept so that Close can release the sky under the key it was loaded with.
    /// </summary>
    private string? skyKey;

    public UserZodiacSeason UserZodiacSeason { get; private set; } = null!;

    public ZodiacCalendar? CurrentZodiacCalendar { get; private set; }

    public bool Inited => inited;

    public bool NeedResumeGame => needResumeGame;

    public bool WatchingAds => video.IsWatching;

    public long TodayEndTime => todayEndTime;

    public void Init(bool needResumeGame, int expGain, int shopCoinGain)
    {
        inited = true;
        ViewManager.ZodiacAtlas.Init();
        // Runs before the season is read, as it does at midnight in UpdateTimer, so that the entry
        // counts drawn below belong to the current day.
        ZodiacService.ZodiacDailyCalc();
        if (ZodiacService.GetCurrentZodiacSeason() is not { } season)
        {
            Close();
            return;
        }

        UserZodiacSeason = season;
        serverNowTime = ZodiacService.GetNowServerTime();

        var today = Common.ConvertEpochToDateTime(serverNowTime);
        // The seconds left until midnight are added to the server time: at 21:30:00 that is 9000.
        todayEndTime = serverNowTime + (long)(today.Date.AddDays(1) - today).TotalSeconds;
        CurrentZodiacCalendar = UserService.GetZodiacCalendarGroup(season.SeasonId).GetZodiacCalendar(today.Month, today.Day);
        ShowToday();
        // Draws the level and bar as they stand after the battle. If gains are played,
        // StartAnimation sets them back first and calls this method again when it finishes.
        OnUpdateLevelExp();
        TextSeasonName.Text = UserService.GetOtherText(OtherTextType.ZodiacSeasonName, season.SeasonId);
        endTime = ZodiacService.GetCurrentZodiacSeasonEndTime();
        seasonCountdown.EndTime = endTime;
        UpdateSeasonZodiacSign();
        LoadSky();
        summoner.Load(AddressableManager, SummonerAnimationContainer);
        SummonerAnimationContainer.Active = true;
        // The sign's colour depends on the gold pass, so a season still without it is watched in
        // order to redraw the sign when that changes.
        if (!season.GoldPassOn)
            Watch(season, () => season.GoldPassOn, UpdateSeasonZodiacSign);
        UpdateTimer();
        UpdateEntryCount();
        UpdateCanClaimImage();

        // Remembered because Close may resume the game only if it was paused here.
        this.needResumeGame = needResumeGame;
        if (needResumeGame)
            ViewManager.PauseGame();
        if (expGain < 1 || shopCoinGain < 1)
            ZodiacLevelAnimationElementView.Active = false;
        else
            ZodiacLevelAnimationElementView.StartAnimation(OnUpdateLevelExp, season, expGain, shopCoinGain);
        RefreshLanguage();
    }

    public int GetMaxFreeEntryCount() => UserService.GetConfigInt(GeneralConfigKey.ZodiacMaxEnterFree);

    public int GetMaxAdsEntryCount() => UserService.GetConfigInt(GeneralConfigKey.ZodiacMaxEnterAds);

    /// <summary>
    /// Shows one of three widgets, in this order: the free button, the video button, the wait until
    /// midnight. With 3 free entries and 1 used, the free button reads 2/3; the wait appears only
    /// when both limits are reached.
    /// </summary>
    public void UpdateEntryCount()
    {
        BtnFreeStart.Active = BtnVideoStart.Active = ImageComeBackIn.Active = false;
        var free = GetMaxFreeEntryCount();
        if (UserZodiacSeason.FreeEntryCount < free)
        {
            BtnFreeStart.Active = true;
            TextRemainCount.Text = $"{free - UserZodiacSeason.FreeEntryCount}/{free}";
            return;
        }

        // A video entry raises FreeEntryCount too, in EnterMap, so the count can pass the limit;
        // the fixed 0 keeps the label from going negative.
        TextRemainCount.Text = $"0/{free}";
        var ads = GetMaxAdsEntryCount();
        if (UserZodiacSeason.VideoWatchedCount < ads)
        {
            BtnVideoStart.Active = true;
            TextVideoRemainCount.Text = $"{ads - UserZodiacSeason.VideoWatchedCount}/{ads}";
            return;
        }

        ImageComeBackIn.Active = true;
        // Drawn at once, so the plate does not show an old time until the next update.
        DrawComeBackIn(ZodiacService.GetNowServerTime());
    }

    public void OnBtnMapClick()
    {
        SoundManager.PlayButtonGeneral();
        // The limit is checked again on the tap, and without a calendar day there would be no sky
        // for the battle to take.
        if (UserZodiacSeason.FreeEntryCount < GetMaxFreeEntryCount() && CurrentZodiacCalendar != null)
            ViewManager.CheckingForEnterMap(yes => { if (yes) EnterMap(); });
    }

    public void OnBtnVideoStart()
    {
        SoundManager.PlayButtonGeneral();
        if (UserZodiacSeason.VideoWatchedCount >= GetMaxAdsEntryCount() || CurrentZodiacCalendar == null)
            return;
        // The question comes before the video, so a refusal costs neither a video nor an entry.
        ViewManager.CheckingForEnterMap(yes =>
        {
            if (yes)
                WatchForReward("ZodiacEntry", "zodiac_entry", video, OnAdWatched);
        });
    }

    /// <summary>Counts the entry and keeps the day whose sky the battle takes, then starts the season's map.</summary>
    public void EnterMap()
    {
        var season = UserZodiacSeason;
        season.FreeEntryCount++;
        if (CurrentZodiacCalendar is { } day)
            (season.EntryMapMonth, season.EntryMapDate) = (day.Month, day.Date);
        season.EnterServerTime = serverNowTime;
        (season.PreLevel, season.PreExp) = (season.Level, season.Exp);
        // PreLevel and PreExp have just been set to the values at entry; after the battle the
        // level animation starts from them.
        UserZodiacSeasonDao.Save(season);
        ViewManager.SelectMap2PanelView.SelectMap(season.ZodiacSeason.MapId);
    }

    public void UpdateTimer()
    {
        var now = ZodiacService.GetNowServerTime();
        // The lobby closes as soon as the season countdown returns false.
        if (!seasonCountdown.Step(now, TextRemainTime.Caption))
        {
            Close();
            return;
        }

        if (!ImageComeBackIn.Active)
            return;
        if (now < todayEndTime)
        {
            // Updates can come many times within one second of server time, so the text is rebuilt
            // only when that second changes.
            if (now != lastVideoServerTime)
                DrawComeBackIn(now);
            return;
        }

        // Midnight on the server: a new day of entries, and a new stock in the shop's normal row.
        ZodiacService.ZodiacDailyCalc();
        // When the renewed counts allow an entry, this hides ImageComeBackIn, and the check above
        // then keeps the midnight step from running again.
        UpdateEntryCount();
        if (ViewManager.Showing<ZodiacShopPanelView>() is { } shop)
            shop.UpdateNormalItemList();
    }

    public void UpdateCanClaimImage()
    {
        var unclaimed = UserService.GetUnclaimedZodiacRewardCount(UserZodiacSeason);
        ImageRemainClaimInfoBg.Active = unclaimed > 0;
        TextRemainClaim.Text = $"{unclaimed}";
        // The open-rewards sign needs both LevelUp and something unclaimed, while the badge on the
        // reward tile needs only the latter. When the sign shows, the season name makes room for
        // it.
        var opens = UserZodiacSeason.LevelUp && unclaimed > 0;
        ImageCanClaim.Active = opens;
        TextSeasonName.Parent!.Active = !opens;
    }

    public void UpdateSeasonZodiacSign()
    {
        var color = UserZodiacSeason.GoldPassOn ? ZodiacColor.Gold : ZodiacColor.Silver;
        var atlas = ViewManager.ZodiacAtlas;
        ImageZodiacBg.Sprite = atlas.GetSprite(KRVZodiacSerice.GetZodiacIconBgName(color));
        ImageZodiac.Sprite = atlas.GetSprite(KRVZodiacSerice.GetBigZodiacSignIconName(color, UserZodiacSeason.ZodiacSeason.ZodiacSign));
    }

    public void OnUpdateLevelExp()
    {
        var season = UserZodiacSeason;
        // NextExp is 0 at the last level. The bar is then set to 1 of 1, which fills it, and both
        // the level and the caption read MaxText.
        var hasNext = season.NextExp != 0;
        TextLevel.Text = hasNext ? $"{season.Level}" : UserService.GetUIText("MaxText");
        ImageExpBar.Set(hasNext ? season.Exp : 1, hasNext ? season.NextExp : 1);
        if (!hasNext)
            ImageExpBar.Caption.Text = UserService.GetUIText("MaxText");
    }

    /// <summary>
    /// The calendar gets the same moment that chose the lobby's sky, so both agree on which day is
    /// today.
    /// </summary>
    public void OnBtnCalenderClick() =>
        OpenSubPanel(ViewManager.ZodiacCalendarPanelView, back => ViewManager.ZodiacCalendarPanelView.Init(UserZodiacSeason, serverNowTime, back));

    public void OnBtnShopClick() => OpenSubPanel(ViewManager.ZodiacShopPanelView,
        back => ViewManager.ZodiacShopPanelView.Init(UserZodiacSeason, endTime, todayEndTime, back));

    /// <summary>
    /// Rewards may have been claimed on the road, so coming back also recounts them.
    /// </summary>
    public void OnBtnRewardClick() => OpenSubPanel(ViewManager.ZodiacRewardRoadPanelView,
        back => ViewManager.ZodiacRewardRoadPanelView.Init(UserZodiacSeason, () =>
        {
            back();
            UpdateCanClaimImage();
        }));

    public void OnBtnInfoClick() => OpenSubPanel(ViewManager.ZodiacInfoPanelView, ViewManager.ZodiacInfoPanelView.Init);

    public void OnBtnCollectionClick() =>
        OpenSubPanel(ViewManager.ZodiacCollectionPanelView, ViewManager.ZodiacCollectionPanelView.Init);

    public override void OnCloseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Asked before Close, so that closing cannot change the answer. Coming from a battle
        // result, the player is taken on to the map selection.
        var fromResult = ViewManager.IsShowing<FinishZodiacMapPanelView>();
        Close();
        if (fromResult)
            ViewManager.SelectMap2PanelView.Shown().Init(true);
    }

    public override void Close()
    {
        // Read before base.Close, since afterwards the lobby no longer counts as showing; a Close
        // on a lobby that was not open must not resume the game.
        var wasShowing = IsShowing;
        base.Close();
        // These pages are closed ahead of the atlas release below, because they may still be
        // drawing from it.
        ViewManager.Showing<ZodiacCalendarPanelView>()?.Close();
        ViewManager.Showing<ZodiacRewardRoadPanelView>()?.Close();
        ViewManager.Showing<ZodiacPackPanelView>()?.Close();
        ViewManager.Showing<ZodiacShopPanelView>()?.Close();
        ViewManager.Showing<ZodiacCollectionPanelView>()?.Close();
        if (wasShowing && needResumeGame)
            ViewManager.CheckResumeGame();
        // Cleared so that a second Close does not resume the game again.
        needResumeGame = false;
        ViewManager.ZodiacAtlas.Release();
        // A sprite here means the load has arrived and is held. One still on its way is released
        // by the callback in LoadSky, and clearing the sprite keeps a second Close from releasing
        // it twice.
        if (ImageZodiacSky.Sprite != null)
        {
            ImageZodiacSky.Sprite = null;
            AddressableManager.Release(skyKey);
        }

        summoner.Unload(AddressableManager);
        ZodiacLevelAnimationElementView.StopAnimation();
    }

    protected override void OnUpdate()
    {
        // Before Init there is no season and the end time is still 0, so there is nothing to count
        // down.
        if (inited && IsShowing)
            UpdateTimer();
    }

    private void OnAdWatched()
    {
        // Unless the video's reward can be taken, nothing is counted and no map is entered.
        if (!TakeVideoReward(video))
            return;
        // Raised before EnterMap because the save made there is what stores it.
        UserZodiacSeason.VideoWatchedCount++;
        EnterMap();
    }

    private void ShowToday()
    {
        var atlas = ViewManager.ZodiacAtlas;
        var day = CurrentZodiacCalendar;
        // Without a calendar day the lobby falls back to a new moon and, below, a silver star.
        ImageMoonPhase.Sprite = atlas.GetSprite(KRVZodiacSerice.GetMoonPhaseSpriteName(day?.MoonPhase ?? ZodiacMoonPhase.NewMoon));
        ImageStar.Sprite = atlas.GetSprite("zodiac_star");
        ImageStar.Color = day?.Color == ZodiacColor.Gold ? KRVZodiacSerice.GoldenStar : KRVZodiacSerice.SilverStar;
    }

    private void LoadSky()
    {
        // The local copy lets the callback release the very key it asked for, even if skyKey has
        // changed since.
        var key = skyKey = KRVZodiacSerice.GetZodiacSkyName(UserZodiacSeason.ZodiacSeason.ZodiacSign);

        // A sky that arrives after the lobby closed has no page left to release it.
        AddressableManager.GetData<Sprite>(key, sprite =>
        {
            if (IsShowing)
                ImageZodiacSky.Sprite = sprite;
            else
                AddressableManager.Release(key);
        }, async: true);
    }

    private void DrawComeBackIn(long now)
    {
        lastVideoServerTime = now;
        // The lower bound of 0 keeps the countdown from going negative when it is drawn after
        // midnight.
        TextCountDownTime.Text = Converters.UnitTimerText((int)Math.Max(0, todayEndTime - now), true, 3);
    }

    /// <summary>The summoner steps aside while a page of the season is open over the lobby.</summary>
    private void OpenSubPanel(BasePanelView panel, Action<Action> init)
    {
        SummonerAnimationContainer.Active = false;
        SoundManager.PlayButtonGeneral();
        panel.Show(true);
        // The page must call this callback when it is done, or the summoner stays hidden.
        init(() => SummonerAnimationContainer.Active = true);
    }
}
