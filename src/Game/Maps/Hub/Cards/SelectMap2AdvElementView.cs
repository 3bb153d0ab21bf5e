/*
 * Shows one challenge group and turns clicks on it into a map choice, a lock explanation or a
 * leaderboard. Init looks up the user's maps and decides which difficulties exist, then
 * DisplayUpdate works out locks, texts and new marks from them and can be called again whenever
 * progress changes. DoUnlockAnimation comes after that, since it reads the marks. Play passes the
 * chosen map id to the callback given to Init, once the view manager agrees to enter. While the
 * flash sequence runs, the map, lock and ranking clicks do nothing.
 */
namespace KRV.Views;

/// <summary>
/// A challenge group's own card: a play button per difficulty with its energy cost, locks that say what opens them, new
/// marks, leaderboards for the shrine, and a short flash on a difficulty unlocked since the player last looked.
/// </summary>
public partial class SelectMap2AdvElementView : BaseElementView
{
    private const string EnergyCost = "1";

    private static readonly Dictionary<string, (string Banner, Color Description)> Looks = new()
    {
        [MapType.Element] = ("challenge_banner_element", Color.Rgb(0xff37f6)),
        [MapType.MasterChallenge] = ("challenge_banner_master", Color.Rgb(0x5cff2a)),
        [MapType.Ice] = ("challenge_banner_queen", Color.Rgb(0x00ffff)),
        [MapType.Fire] = ("challenge_banner_fire", Color.Rgb(0x00ffff)),
        [MapType.Lightning] = ("challenge_banner_thunder", Color.Rgb(0x00ffff)),
        [MapType.Tower] = ("challenge_banner_tower", Color.Rgb(0xffff00)),
    };

    /// <summary>
    /// Receives the chosen map id. When null, the play buttons make their sound and go no further.
    /// </summary>
    private Action<int>? selectMapCB;
    /// <summary>
    /// Set while an unlock flash runs, and null again once it completes or is stopped.
    /// </summary>
    private Sequence? sequence;

    /// <summary>
    /// Null when the group has no id above zero for this difficulty or the user's map isn't found;
    /// the same holds for the three below.
    /// </summary>
    public UserMap? NormalMap { get; private set; }

    public UserMap? HardMap { get; private set; }

    public UserMap? NightmareMap { get; private set; }

    public UserMap? InsaneMap { get; private set; }

    /// <summary>
    /// Unset until Init, and DisplayUpdate reads its type, so Init has to come first.
    /// </summary>
    public MapGroup MapGroup { get; private set; } = null!;

    public string CurrentMapType => NormalMap?.Map.MapType ?? "";

    public bool IsAnimating() => sequence is { IsComplete: false };

    public virtual void Init(MapGroup mg, Action<int>? selectMapCB)
    {
        UpdateScrollRect();
        (NormalMap, HardMap, NightmareMap, InsaneMap) = (UserMapOf(mg.NormalMapId), UserMapOf(mg.HardMapId),
            UserMapOf(mg.NightmareMapId), UserMapOf(mg.InsaneMapId));
        (MapGroup, this.selectMapCB) = (mg, selectMapCB);
        // These containers are set before DisplayUpdate because ShowDifficulties reads whether the
        // nightmare and insane ones are active.
        HardContainer.Active = HardMap != null;
        InsaneContainer.Active = InsaneMap != null;
        NightmareContainer.Active = NightmareMap != null;
        HideFlashes();
        TextNormalReqEnergy.Text = TextHardReqEnergy.Text = TextInsaneReqEnergy.Text = TextEnterReqEnergy.Text = EnergyCost;
        TextNightmareReqEnergy.Text = TextEnterReqEnergy.Text;
        DisplayUpdate();
    }

    /// <summary>
    /// Rebuilds the card from current progress. It stops a running flash first, then clears the
    /// locks and buttons, so each branch below needs to turn on just what it wants.
    /// </summary>
    public void DisplayUpdate()
    {
        RefreshLanguage();
        StopUnlockAnimation();
        // A missing difficulty counts as locked. A group with just Normal and Hard therefore has
        // nightmare and insane true, and falls into the all-locked branch once its two real maps
        // are locked.
        var (normal, hard, nightmare, insane) = (IsLocked(NormalMap), IsLocked(HardMap), IsLocked(NightmareMap), IsLocked(InsaneMap));
        ShowTitles(normal, hard);
        ImageLockBg.Active = ImageHardLock.Active = ImageNightmareLock.Active = ImageInsaneLock.Active = false;
        BtnNormal.Active = BtnHard.Active = BtnInsane.Active = BtnNightmare.Active = BtnEnter.Active = false;
        if (MapGroup.MapType == MapType.Tower)
        {
            // A tower group has a single entrance, so the normal map alone decides between the
            // lock and the enter button.
            ImageLockBg.Active = normal;
            BtnEnter.Active = !normal;
            if (normal && NormalMap?.Map.UnlockType == MapUnlockType.Map)
                TextCompleteMapX.Text = ViewManager.GetMapUnlockRequirementStr(NormalMap);
        }
        else if (normal && hard && nightmare && insane)
        {
            ImageLockBg.Active = true;
            // With the whole group locked, one requirement stands for it and the hard section is
            // hidden. ShowDifficulties turns that section back on after a later unlock.
            HardContainer.Active = false;
            ShowGroupRequirement();
        }
        else
        {
            ShowDifficulties(hard, nightmare, insane);
        }

        if (NormalMap != null)
        {
            TextTitle.Text = TextShortTitle.Text = UserService.GetOtherText(OtherTextType.MapName, NormalMap.MapId);
            TextDesc.Text = UserService.GetOtherText(OtherTextType.MapDesc, NormalMap.MapId);
            ImageMap.Sprite = ViewManager.SelectMapAtlas.GetSprite(NormalMap.Map.DisplayIconBg);
        }

        ShowNewMarks(normal, hard, nightmare, insane);
        // The lock containers mirror the buttons, so this has to follow the branches that set
        // them.
        HardLockContainer.Active = !BtnHard.Active;
        NightmareLockContainer.Active = !BtnNightmare.Active;
        InsaneLockContainer.Active = !BtnInsane.Active;
        // A map type outside the table keeps the banner and description colour already in place.
        if (Looks.TryGetValue(MapGroup.MapType, out var look))
        {
            ImageBanner.Sprite = ViewManager.SelectMapAtlas.GetSprite(look.Banner);
            TextDesc.Color = look.Description;
        }

        ImageBanner.SetNativeSize();
    }

    /// <summary>
    /// Answers from the markers as they stand now: DisplayUpdate sets them, and a flash hides its
    /// own marker until it completes.
    /// </summary>
    public bool HaveShowNewText() => Markers().Any(marker => marker.Active);

    /// <summary>
    /// Lets go of the banner picture; the next DisplayUpdate sets it again for a type in the table.
    /// </summary>
    public void Close()
    {
        ClearDisposables();
        ImageBanner.Sprite = null;
    }

    public void OnNormalMapButtonClick() => Play(NormalMap);

    public void OnHardMapButtonClick() => Play(HardMap);

    public void OnNightmareMapButtonClick() => Play(NightmareMap);

    public void OnInsaneMapButtonClick() => Play(InsaneMap);

    public void OnHardMapLockButtonClick() => ExplainLock(HardMap);

    public void OnNightmareMapLockButtonClick() => ExplainLock(NightmareMap);

    public void OnInsaneMapLockButtonClick() => ExplainLock(InsaneMap);

    public void OnBtnNormalRankClick() => ShowLeaderboard(NormalMap);

    public void OnBtnHardRankClick() => ShowLeaderboard(HardMap);

    /// <summary>
    /// An id of zero or less means the group lacks that difficulty, so no lookup is made.
    /// </summary>
    private UserMap? UserMapOf(int mapId) => mapId > 0 ? UserService.GetUserMap(mapId) : null;

    /// <summary>
    /// Treating null as locked lets callers take "not locked" as proof that the map exists;
    /// ShowTitles relies on this when it reads CompleteCount.
    /// </summary>
    private bool IsLocked(UserMap? userMap) => userMap == null || UserService.MapIsLocked(userMap, true);

    private void ShowTitles(bool normalLocked, bool hardLocked)
    {
        var isElement = MapGroup.MapType == MapType.Element;
        // Rankings are offered for element groups alone, and for a difficulty the player has
        // completed at least once.
        BtnNormalRanking.Active = isElement && !normalLocked && NormalMap!.CompleteCount > 0;
        BtnHardRanking.Active = isElement && !hardLocked && HardMap!.CompleteCount > 0;
        TextShortTitle.Active = isElement;
        TextTitle.Active = !isElement;
    }

    /// <summary>
    /// Says what opens the group, judged by its normal map. Unlock types other than the two handled
    /// here leave the text as it was.
    /// </summary>
    private void ShowGroupRequirement()
    {
        if (NormalMap?.Map is not { } map)
            return;
        if (map.UnlockType == MapUnlockType.Map)
        {
            TextCompleteMapX.Text = ViewManager.GetMapUnlockRequirementStr(NormalMap);
        }
        else if (map.IsUnlockByTowerCount())
        {
            // For a tower-count unlock, UnlockMapId holds the number of towers needed, not a map
            // id. With 12 owned and 20 needed, the text ends in " (12/20)".
            var owned = UserService.GetUIText("OwnedMonsterText").Replace("[AMOUNT]", $"{map.UnlockMapId}");
            TextCompleteMapX.Text = owned + Progress(UserService.GetOwnedTowerCount(), map.UnlockMapId);
        }
    }

    /// <summary>
    /// Runs when at least one difficulty is open. Each remaining difficulty gets either its lock or
    /// its button, and a lock opened by tower count also shows progress.
    /// </summary>
    private void ShowDifficulties(bool hard, bool nightmare, bool insane)
    {
        BtnNormal.Active = true;
        HardContainer.Active = HardMap != null;
        if (hard)
        {
            ImageHardLock.Active = true;
            // Hard counts Legendary and Ultra towers together, while Insane below counts Mythical
            // ones. Owning 3 Legendary and 2 Ultra with 10 needed gives " (5/10)".
            if (HardMap?.Map is { } hardMap && hardMap.IsUnlockByTowerCount())
                TextHardCompleteMapX.Text = Progress(OwnedLegendaryOrUltra(), hardMap.UnlockMapId);
        }
        else
        {
            BtnHard.Active = true;
        }

        if (NightmareContainer.Active && NightmareMap != null)
        {
            ImageNightmareLock.Active = nightmare;
            BtnNightmare.Active = !nightmare;
        }

        if (!InsaneContainer.Active || InsaneMap == null)
            return;
        ImageInsaneLock.Active = insane;
        BtnInsane.Active = !insane;
        if (insane && InsaneMap.Map.IsUnlockByTowerCount())
            TextInsaneCompleteMapX.Text = Progress(UserService.GetOwnedTowerCount(TowerRarity.Mythical), InsaneMap.Map.UnlockMapId);
    }

    /// <summary>
    /// A tower group uses the enter marker, driven by the normal map; other groups use a marker per
    /// difficulty. The unlock flash later picks its targets from these.
    /// </summary>
    private void ShowNewMarks(bool normal, bool hard, bool nightmare, bool insane)
    {
        var isTower = MapGroup.MapType == MapType.Tower;
        NormalNewText.Active = !isTower && IsNew(NormalMap, normal);
        HardNewText.Active = !isTower && IsNew(HardMap, hard);
        NightmareNewText.Active = !isTower && IsNew(NightmareMap, nightmare);
        InsaneNewText.Active = !isTower && IsNew(InsaneMap, insane);
        EnterNewText.Active = isTower && IsNew(NormalMap, normal);
    }

    private static bool IsNew(UserMap? userMap, bool locked) => userMap != null && !locked && !userMap.Played;

    private int OwnedLegendaryOrUltra() =>
        UserService.GetOwnedTowerCount(TowerRarity.Legendary) + UserService.GetOwnedTowerCount(TowerRarity.Ultra);

    private static string Progress(int owned, int needed) => $" ({owned}/{needed})";

    private IEnumerable<Widget> Markers() => [NormalNewText, HardNewText, NightmareNewText, InsaneNewText, EnterNewText];

    /// <summary>
    /// The animation check comes before the sound, so a click during a flash is silent as well as
    /// without effect.
    /// </summary>
    private void Play(UserMap? userMap)
    {
        if (IsAnimating())
            return;
        SoundManager.PlayButtonGeneral();
        if (userMap == null || selectMapCB == null)
            return;
        // The id is taken at the click, so a new Init before the answer arrives can't change which
        // map is entered.
        var mapId = userMap.MapId;
        ViewManager.CheckingForEnterMap(enter =>
        {
            if (enter)
                selectMapCB(mapId);
        });
    }

    private void ExplainLock(UserMap? userMap)
    {
        if (IsAnimating())
            return;
        SoundManager.PlayButtonGeneral();
        if (userMap != null)
            ViewManager.UnlockMapRequirePanelView.Shown().Init(userMap);
    }

    private void ShowLeaderboard(UserMap? userMap)
    {
        if (!IsAnimating() && userMap != null)
            ViewManager.LeaderboardPanelView.Shown().Init(userMap.Map);
    }
}
