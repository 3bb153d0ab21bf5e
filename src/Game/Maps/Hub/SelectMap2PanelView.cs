namespace KRV.Views;

/// <summary>The hub in which a map is chosen: the campaign, the challenges and the events, over the wave-reward road.</summary>
public partial class SelectMap2PanelView : BasePanelView
{
    private readonly List<NewSelectMapElementView> classicList = [];
    private readonly List<NewChallengeMapElementView> newAdvElementList = [];
    private readonly List<MapGroup> mgList = [];
    private bool inited;
    private bool needResumeGame;

    public IReadOnlyList<NewSelectMapElementView> ClassicRows => classicList;

    public IReadOnlyList<NewChallengeMapElementView> AdvCards => newAdvElementList;

    private bool IsAdvUnlocked => !AdvTag.ImageLockBg.Active;

    public void Init(bool needResumeGame)
    {
        this.needResumeGame = needResumeGame;
        if (needResumeGame)
            ViewManager.PauseGame();
        ViewManager.SelectMapAtlas.Init(false);
        UnlockChallengeAnimationElementView.Active = false;
        targetRect = null;
        if (!inited)
            BuildRows();
        else
            RefreshRows();
        RefreshPvpElement();
        ZodiacElementView.RefreshForShow();
        if (IsAdvUnlocked)
        {
            OnUpdateReplenishCountDown();
            AdvUpdateDisplay(evenWhenHidden: true);
            PirateElementView.UpdateDisplay();
        }

        ResetTag();
        RefreshLanguage();
        ChangeTag(TagMap.Normal);
        if (IsAdvUnlocked && !HasPlayedAChallenge())
            DoUnlockChallengeAnimation();
        // The voyage is entered from here: its chart is built on a later frame than the hub's first, which builds its own.
        if (IsAdvUnlocked && UserService.CanShowPirvateMap())
            MainThread.Post(() => MainThread.Post(PrepareVoyageAhead));
    }

    /// <summary>
    /// Builds the campaign's page as <see cref="Init"/> shows it first, and has its pictures rasterised on worker threads:
    /// every player comes here right after the main screen, and its first frame would otherwise paint them all.
    /// </summary>
    public void PrepareAhead()
    {
        // Opened before its turn came, as during the wave that it waited for: its opening has built it, and holds the atlas.
        if (IsShowing)
            return;
        ViewManager.SelectMapAtlas.Init(false);
        UnlockChallengeAnimationElementView.Active = false;
        if (!inited)
            BuildRows();
        ResetTag();
        ChangeTag(TagMap.Normal);
        // The rows hold their sprites now; the atlas is the open hub's, and its Init loads it again.
        ViewManager.SelectMapAtlas.Release();
        Sprite.RasteriseScreenBehind(this);
    }

    private void PrepareVoyageAhead()
    {
        if (IsShowing)
            ViewManager.PirateMapPanelView.PrepareAhead();
    }

    /// <summary>Opens the challenges with the chooser of the current map's group, as after a finished challenge.</summary>
    public void ShortCutToCurrentAdvMap(bool needResumeGame)
    {
        Init(needResumeGame);
        ChangeTag(TagMap.Adv);
        var currentMapId = UserService.UserData.CurrentMapId;
        if (UserService.GetUserMap(currentMapId)?.Map is not { } map)
            return;
        var card = AdvCards.FirstOrDefault(card => card.MapGroup?.MapGroupId == map.MapGroupId);
        if (card == null)
            return;
        ChallengeMapGroupSelected(card);
        if (!card.UseTemplate)
            ViewManager.ChallengeChooseDifficultPanelView.AssignMapWithDiff(currentMapId);
    }

    /// <summary>While the hub is open, redraws the challenge cards, as after keys were bought or spent.</summary>
    public void AdvUpdateDisplay() => AdvUpdateDisplay(evenWhenHidden: false);

    public void DoUnlockChallengeAnimation()
    {
        UnlockChallengeAnimationElementView.Active = true;
        UnlockChallengeAnimationElementView.StartAnimation();
    }

    public void CloseUnlockChallengeAniamtion()
    {
        UnlockChallengeAnimationElementView.StopAnimation();
        UnlockChallengeAnimationElementView.Active = false;
    }

    public void RefreshZodiacEventElement() => ZodiacElementView.RefreshForShow();

    public override void Close()
    {
        ChangeTag(TagMap.Normal);
        foreach (var row in ClassicRows)
            row.Close();
        foreach (var card in AdvCards)
            card.Close();
        PirateElementView.Close();
        ZodiacElementView.Close();
        PvpElementView.Close();
        ViewManager.SelectMapAtlas.Release();
        ViewManager.LetGoOfChartAhead();
        CloseUnlockChallengeAniamtion();
        base.Close();
        if (needResumeGame)
            ViewManager.CheckResumeGame();
    }

    /// <summary>Until the first challenge or voyage, a newly opened challenges tab is pointed out.</summary>
    private bool HasPlayedAChallenge() =>
        mgList.Append(UserService.GetMapGroup(Common.FirstPrivateMap))
            .Any(group => group != null && UserService.GetUserMap(group.NormalMapId) is { Played: true });

    private void AdvUpdateDisplay(bool evenWhenHidden)
    {
        if (!evenWhenHidden && !IsLive)
            return;
        foreach (var card in AdvCards)
            card.UpdateDisplay();
    }

    private void BuildRows()
    {
        inited = true;
        List<MapGroup> classic = [], adventure = [];
        foreach (var groupId in UserService.AllMapGroupId)
        {
            if (UserService.GetMapGroup(groupId) is not { } group)
                continue;
            if (group.IsAdvMap)
                adventure.Add(group);
            else if (group.IsClassicMap)
                classic.Add(group);
        }

        foreach (var group in classic.OrderBy(group => group.Order))
        {
            var row = NormalGrid.Add(new NewSelectMapClassicElementView(ClassicRows.Count + 1));
            row.LocalScale = Vector2.One;
            row.Init(group, SelectMap);
            classicList.Add(row);
        }

        mgList.AddRange(adventure.OrderBy(group => group.Order));
        foreach (var group in mgList)
        {
            var card = NewAdvGrid.Add(new NewChallengeMapElementView());
            card.LocalScale = Vector2.One;
            card.Init(group, ChallengeMapGroupSelected);
            newAdvElementList.Add(card);
        }

        PirateElementView.Init(OnEnterPirateMap);
        PirateElementView.BringToFront();
        MainTag.Init(OnMainMapClick);
        AdvTag.Init(OnBtnAdvMapClick);
        EventTag.Init(OnBtnEventMapClick);
        ZodiacElementView.Init(OnZodiacBtnClick);
        PvpElementView.Init(OnPvpBtnClick);
        WaveRewardsContainerElementView.Init();
    }

    private void RefreshRows()
    {
        foreach (var row in ClassicRows)
            row.Resubscribe();
        MainTag.UpdateElementView();
        AdvTag.UpdateElementView();
        EventTag.UpdateElementView();
        ZodiacElementView.RefreshButton();
        PvpElementView.RefreshButton();
        WaveRewardsContainerElementView.Reload();
    }

    private void RefreshPvpElement()
    {
        PvpElementView.ShowNoSeason();
        ServerPvpService.GetPvpInfo(info =>
        {
            if (info == null || ServerPvpService.GetNowServerTime() <= 0)
                return;
            if (UserService.GetActiveUserPvpSeason() is { } active)
                PvpElementView.RefreshForShow(active);
            else if (ServerPvpService.GetNowServerTime() < info.EndTime && UserService.GetUserPvpSeason(info.SeasonId) != null)
                PvpElementView.RefreshForShow(info);
        });
    }
}
