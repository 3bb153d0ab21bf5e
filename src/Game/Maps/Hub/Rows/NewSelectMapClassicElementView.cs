/*
 * Fills a campaign row from the player's progress. Init looks up the Insane map and then lets the
 * base class load the other three and call Resubscribe, which does the drawing. Resubscribe first
 * lets the base settle which buttons and locks are active, then picks the three- or four-button
 * row, updates the lock hints and finally the reward mark. That order matters, since the
 * four-button row copies the base state and the reward mark may replace the description. Clicks go
 * through Pick to the callback given to Init, and clicks on a lock open the requirement panel.
 */
namespace KRV.Views;

/// <summary>
/// A campaign row as the hub shows it: the map's picture and boss, the Insane difficulty once earned, and a mark on the
/// easiest difficulty that still gives a spirit.
/// </summary>
/// <param name="chapter">The row's place on the campaign trail, from 1.</param>
public partial class NewSelectMapClassicElementView(int chapter) : NewSelectMapElementView
{
    /// <summary>
    /// Keyed by MapGroupId. The number inside a text key does not follow the id (group 13 uses
    /// SelectMap71Desc), and a group without an entry gets an empty description.
    /// </summary>
    private static readonly Dictionary<int, string> Descriptions = new()
    {
        [10] = "SelectMap11Desc",
        [13] = "SelectMap71Desc",
        [14] = "SelectMap41Desc",
        [15] = "SelectMap51Desc",
        [16] = "SelectMap61Desc",
    };

    /// <summary>
    /// Indexed by difficulty, in the same order as the maps array in ShowRewardTower; reorder both
    /// or neither.
    /// </summary>
    private static readonly string[] RewardDescriptions =
        ["SelectMapPanelText3", "SelectMapPanelText4", "CompleteNightmareMode", "CompleteInsaneMode"];

    public UserMap? InsaneMap { get; private set; }

    public override void Init(MapGroup mapGroup, Action<int>? selectMapCB)
    {
        // Has to come before base.Init, which calls Resubscribe, and that already reads InsaneMap.
        InsaneMap = UserService.GetUserMap(mapGroup.InsaneMapId);
        base.Init(mapGroup, selectMapCB);
    }

    public override void Resubscribe()
    {
        base.Resubscribe();
        var atlas = ViewManager.SelectMapAtlas;
        ImageBg.Sprite = atlas.GetSprite("mapselect_frame_classic_top");
        ImageMap.Sprite = atlas.GetSprite(NormalMap?.Map.DisplayIconBg);
        MainIcon.Sprite = atlas.GetSprite(ViewManager.GetEnemySpriteName(NormalMap?.Map.BossEnemyId ?? 0));
        MainIcon.SetNativeSize();
        TextTitle.Text = UserService.GetOtherText(OtherTextType.MapName, MapGroup.NormalMapId);
        TextDesc.Text = Descriptions.TryGetValue(MapGroup.MapGroupId, out var key) ? UserService.GetUIText(key) : "";
        RewardTowerBg.Active = NormalContainer.Active = InsaneContainer.Active = false;

        // Insane needs an enabled map and its UnlockMapId finished. Until then the row keeps three
        // buttons instead of showing a locked fourth.
        var insaneOffered = InsaneMap is { Map.Disable: false } && UserService.IsFinishMap(InsaneMap.Map.UnlockMapId);
        if (insaneOffered)
            ShowFourButtons();
        else
            ShowThreeButtons();

        for (var level = MapLevelEnum.Normal; level <= MapLevelEnum.Insane; level++)
        {
            // Only levels with a visible lock need their hints settled. This must follow the calls
            // above, which decide the locks.
            if (LockOf(level)?.Active == true)
                UpdateInfoLockReq(level);
        }

        ShowRewardTower(insaneOffered);
    }

    /// <summary>
    /// Lets go of the frame sprite only; Resubscribe sets it again.
    /// </summary>
    public override void Close() => ImageBg.Sprite = null;

    public void OnInsaneMapButtonClick() => Pick(InsaneMap);

    /// <summary>Explains a locked difficulty. Its lock buttons pass the difficulty.</summary>
    public void OnMapRequireBtnClick(MapLevelEnum map)
    {
        if (MapOf(map) is not { } userMap)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.UnlockMapRequirePanelView.Shown().Init(userMap);
    }

    /// <summary>A locked difficulty explains itself only once the map that opens it can be played.</summary>
    public void UpdateInfoLockReq(MapLevelEnum index)
    {
        // Other unlock types leave here with their hints and lock buttons as they were.
        if (MapOf(index) is not { Map.UnlockType: MapUnlockType.Map } userMap)
            return;
        var first = UserService.GetUserMap(userMap.Map.UnlockMapId);
        // A missing prerequisite map counts as not playable, so the lock stays mute.
        var explains = first != null && !UserService.MapIsLocked(first, false);
        foreach (var hint in InfoListOf(index))
            hint.Active = explains;
        foreach (var button in LockButtonsOf(index))
            button.Enabled = explains;
    }

    public void UpdateText(Label? text, UserMap? um)
    {
        if (text == null || um == null)
            return;
        // Played is tested first, so an unplayed map reads as new. A played one shows as cleared
        // after one completion, and otherwise shows its wave progress.
        if (!um.Played)
            (text.Text, text.Color) = (UserService.GetUIText("NewText"), ColorNew);
        else if (um.CompleteCount > 0)
            (text.Text, text.Color) = (UserService.GetUIText("MapClearText"), ColorClear);
        else
            (text.Text, text.Color) = (Format("WaveCountText", ClearedWaves(um, out var waves), waves), ColorWave);
    }

    /// <summary>
    /// Counts cleared waves in an unbroken run from wave 1. With 40 waves, 1 to 12 cleared, 13 not
    /// and 14 cleared, the result is 12. A missing wave record ends the run too, and a maximum of 0
    /// gives 0.
    /// </summary>
    private int ClearedWaves(UserMap um, out int waves)
    {
        var level = um.Map.UseTemplate ? 1 : 0;
        waves = UserService.GetMaxWave(um.MapId, level);
        var cleared = 0;
        while (cleared < waves && UserService.GetUserWave(um.MapId, cleared + 1, level) is { CompleteCount: > 0 })
            cleared++;
        return cleared;
    }

    private void ShowThreeButtons()
    {
        NormalContainer.Active = true;
        UpdateText(TextNormalState, NormalMap);
        UpdateText(TextHardState, HardMap);
        UpdateText(TextNightmareState, NightmareMap);
    }

    private void ShowFourButtons()
    {
        InsaneContainer.Active = true;
        UpdateText(TextSNormalState, NormalMap);
        UpdateText(TextSHardState, HardMap);
        UpdateText(TextSNightmareState, NightmareMap);
        UpdateText(TextSInsaneState, InsaneMap);
        // These copies rely on base.Resubscribe having already set the originals in this pass.
        Mirror(SNormalMapButton, NormalMapButton);
        Mirror(SHardMapButton, HardMapButton);
        Mirror(SNightmareMapButton, NightmareMapButton);
        Mirror(SNormalMapLockedContainer, NormalMapLockedContainer);
        Mirror(SHardMapLockedContainer, HardMapLockedContainer);
        Mirror(SNightmareMapLockedContainer, NightmareMapLockedContainer);
        if (SInsaneMapButton != null)
            SInsaneMapButton.Active = InsaneMap != null && IsOpen(InsaneMap, keepsOtherRules: false) == true;
        // Reads the button's new state, so it has to follow the assignment above.
        ShowLock(SInsaneMapLockedContainer, SInsaneMapButton);
    }

    private void ShowRewardTower(bool insaneShown)
    {
        // Insane is left out while its button is not offered, so the mark never promotes a
        // difficulty the row does not show.
        UserMap?[] maps = [NormalMap, HardMap, NightmareMap, insaneShown ? InsaneMap : null];
        if (!maps.Any(um => um?.Map.RewardTowerId > 0))
            return;
        // Takes the first uncleared difficulty with a reward. If Normal is cleared, Hard has no
        // reward and Nightmare is uncleared with one, next is 2 and the text is
        // CompleteNightmareMode. With none left, the description set by Resubscribe stays.
        var next = Array.FindIndex(maps, um => um is { CompleteCount: 0, Map.RewardTowerId: > 0 });
        if (next < 0)
            return;
        TextDesc.Text = UserService.GetUIText(RewardDescriptions[next]);
        RewardTowerBg.Active = true;
        ImageRewardTower.Sprite = ViewManager.GetTowerSprite(maps[next]!.Map.RewardTowerId);
        ImageRewardTower.SetNativeSize();
    }

    private static void Mirror(Widget? copy, Widget? original)
    {
        if (copy != null && original != null)
            copy.Active = original.Active;
    }

    private UserMap? MapOf(MapLevelEnum level) => level switch
    {
        MapLevelEnum.Normal => NormalMap,
        MapLevelEnum.Hard => HardMap,
        MapLevelEnum.Nightmare => NightmareMap,
        MapLevelEnum.Insane => InsaneMap,
        _ => null,
    };

    /// <summary>
    /// Returns the locks of the three-button row for the first three levels. That serves both
    /// layouts, as the S locks mirror them.
    /// </summary>
    private Widget? LockOf(MapLevelEnum level) => level switch
    {
        MapLevelEnum.Normal => NormalMapLockedContainer,
        MapLevelEnum.Hard => HardMapLockedContainer,
        MapLevelEnum.Nightmare => NightmareMapLockedContainer,
        _ => SInsaneMapLockedContainer,
    };
}
