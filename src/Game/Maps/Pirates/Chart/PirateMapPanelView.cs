namespace KRV.Views;

/// <summary>
/// The sea chart of the pirate voyage, read from the bottom up. The ship stands on the level to play next; a level that
/// is tapped opens the play container, a freed level pays its chest, and a caged cat waits to be rescued.
/// </summary>
public partial class PirateMapPanelView : BasePanelView
{
    private bool inited;
    // The chart may be built before its first opening, unseen, while the hub shows.
    private bool built;
    private bool needResumeGame;
    private PirateIntoAnimationElementView? _intro;
    private List<TowerUnlock> _rescueList = [];
    private PirateLevelBtnElementView? _selected;

    public List<PirateMapElementView> SectionList { get; } = [];

    public List<MapGroup> MgList { get; private set; } = [];

    /// <summary>The level number of the ship's level.</summary>
    public int CurrentMapOrder { get; private set; }

    public PirateIntoAnimationElementView? IntroView => _intro;

    private UserData Data => UserService.UserData;

    private PirateIntroAnimState IntroState => (PirateIntroAnimState)Data.UserPirateIntroState;

    public void Init(bool needResumeGame)
    {
        this.needResumeGame = needResumeGame;
        if (needResumeGame)
            ViewManager.PauseGame();
        (ImageBottomBg.Active, BtnShipTop.Active, BtnShipBottom.Active) = (false, false, false);
        AssignSpriteComponent.Init();
        SoundManager.PlayMusic(MusicId.PirateMap);
        if (!inited)
            OpenFirst();
        else
            RefreshChart();
        _intro?.UpdateCoinText();
        Watch(Data, () => Data.UserFishStone, OnFishChanged);
        Watch(Data, () => Data.UserOrb, OnOrbChanged);
        Watch(Data, () => Data.UserCoin, OnCoinChanged);
        Watch(Data, () => Data.UserGem, OnGemChanged);
        Watch(Data, () => Data.UserMythicalStone, OnMythicalChanged);
        Watch(Data, () => Data.CoinKey, OnCoinKeyUpdate);
        OnFishChanged();
        OnOrbChanged();
        OnCoinChanged();
        OnGemChanged();
        OnMythicalChanged();
        RefreshLanguage();
    }

    public void OnPlayBtnClick()
    {
        if (_selected is not { MapId: var mapId and > 0 })
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.CheckingForEnterMap(canEnter =>
        {
            if (canEnter)
                ViewManager.SelectMap2PanelView.SelectMap(mapId);
        });
    }

    public void OnEmptySpaceClick()
    {
        if (ImageBottomBg.Active)
            ImageBottomBg.Active = false;
    }

    public void OnCollectionBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.PirateCollectionPanelView.Shown().Init();
    }

    public override void OnCloseButtonClick()
    {
        if (!BtnClose.Active && IntroState != PirateIntroAnimState.ShowFixBtn)
            return;
        if (ImageBottomBg.Active)
        {
            SoundManager.PlayButtonClose();
            ImageBottomBg.Active = false;
            return;
        }

        base.OnCloseButtonClick();
    }

    public override void Close()
    {
        AssignSpriteComponent.Release();
        base.Close();
        if (needResumeGame)
            ViewManager.CheckResumeGame();
        ViewManager.SelectMap2PanelView.Shown().Init(needResumeGame);
        foreach (var section in SectionList)
            section.ResetImage();
        ViewManager.PirateMapUIAtlas.Release();
        SoundManager.PlayMusic(UserService.CurrentMapType == MapType.Pirate ? MusicId.PirateBattle : MusicId.Battle);
    }

    /// <summary>
    /// Builds the chart unseen as its first opening would, covered while the intro is to play, and has worker threads
    /// paint what that opening shows while the hub, which leads here, shows: its first frame would otherwise build the
    /// chart and paint the intro's bay, its largest picture.
    /// </summary>
    public void PrepareAhead()
    {
        if (inited || IsShowing)
            return;
        if (built)
        {
            // Built on an earlier visit to the hub, which let go of its pictures as it closed: they are painted again.
            Sprite.RasteriseScreenBehind(this);
            return;
        }

        AssignSpriteComponent.Init();
        BuildUnseen(() =>
        {
            BuildChart();
            if (IntroState != PirateIntroAnimState.Finish)
                CoverChart();
        }, []);
        // The images hold their sprites now; the atlas is the open chart's, and Init loads it again.
        ViewManager.PirateMapUIAtlas.Release();
    }

    // The chart built, unless it was built ahead: then its islands and buttons show the player's state as it is now.
    private void OpenFirst()
    {
        inited = true;
        if (built)
            RefreshSections();
        else
            BuildChart();
        if (IntroState == PirateIntroAnimState.Finish)
        {
            AtEndOfFrame(AssignShipLocation);
            return;
        }

        CoverChart();
        _intro!.Init(OnIntroEnd);
    }

    private void BuildChart()
    {
        built = true;
        MgList = PirateChart.Levels(UserService);
        Ship.Init();
        var count = PirateChart.SectionCount(MgList.Count);
        _rescueList = PirateChart.Rescues(UserService);
        for (var index = count - 1; index >= 0; index--)
        {
            var section = ElementGird.Add(new PirateMapElementView());
            section.Init(index, MgList, OnClickMapCB, _rescueList, OnClickCatBtnCB);
            SectionList.Insert(0, section);
        }

        ElementGird.Add(BaseImage);
    }

    // Hidden behind the mask, with the bars away, while the intro plays over it.
    private void CoverChart()
    {
        (Ship.Active, TopBarContainer.Active, ImageHeaderBg.Active, BtnClose.Active, BtnCollection.Active) =
            (false, false, false, false, false);
        SectionList.FirstOrDefault()?.SetImageMarkable(false);
        _intro ??= IntroContainer.Add(new PirateIntoAnimationElementView().Fill());
        Mask.ClipInsets = new Insets(0, Height, 0, 0);
        ScrollRect.IsLocked = true;
    }

    private void RefreshSections()
    {
        foreach (var section in SectionList)
        {
            section.UpdateImage(false);
            section.UpdateBtnState();
        }
    }

    private void RefreshChart()
    {
        foreach (var section in SectionList)
            section.UpdateImage(false);
        if (IntroState != PirateIntroAnimState.Finish)
            return;
        foreach (var section in SectionList)
            section.UpdateBtnState();
        AssignShipLocation();
    }

    private void OnFishChanged() => FishText.Text = Converters.ShortenNumberText(Data.UserFishStone, 0);

    private void OnOrbChanged() => OrbText.Text = Converters.ShortenNumberText(Data.UserOrb, 0);

    private void OnCoinChanged() => CoinText.Text = Converters.ShortenNumberText(Data.UserCoin, 0);

    private void OnGemChanged() => GemText.Text = Converters.ShortenNumberText(Data.UserGem, 0);

    private void OnMythicalChanged() => MythicalText.Text = Converters.ShortenNumberText(Data.UserMythicalStone, 0);

    private void OnCoinKeyUpdate() =>
        TextKey.Text = $"{Data.CoinKey}/{(int)UserService.GetGeneralConfig(GeneralConfigKey.MaxCoinKey)}";
}
