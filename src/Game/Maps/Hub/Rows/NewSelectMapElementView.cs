namespace KRV.Views;

public enum MapLevelEnum
{
    Normal = 0,
    Hard = 1,
    Nightmare = 2,
    Insane = 3,
}

/// <summary>A campaign map in the hub, with a button for each of its standard difficulties, or the lock in its place.</summary>
public class NewSelectMapElementView : BaseElementView
{
    private Action<int>? selectMapCB;

    public UserMap? NormalMap { get; private set; }

    public UserMap? HardMap { get; private set; }

    public UserMap? NightmareMap { get; private set; }

    public MapGroup MapGroup { get; private set; } = null!;

    public Image MainIcon { get; } = Icon();

    public KeyedLabel TextTitle { get; } = Outlined(size: 30).Left();

    public KeyedLabel TextDesc { get; } = Note().Left();

    public Button? NormalMapButton { get; protected set; }

    public Button? HardMapButton { get; protected set; }

    public Button? NightmareMapButton { get; protected set; }

    public Widget? NormalMapLockedContainer { get; protected set; }

    public Widget? HardMapLockedContainer { get; protected set; }

    public Widget? NightmareMapLockedContainer { get; protected set; }

    public virtual void Init(MapGroup mapGroup, Action<int>? selectMapCB)
    {
        NormalMap = UserService.GetUserMap(mapGroup.NormalMapId);
        HardMap = UserService.GetUserMap(mapGroup.HardMapId);
        NightmareMap = UserService.GetUserMap(mapGroup.NightmareMapId);
        (MapGroup, this.selectMapCB) = (mapGroup, selectMapCB);
        // Bound first: a row of an open hub is measured as it starts looking where it is, and keeps that room while far out
        // of view, so measured before then it would keep the room of every difficulty row that its layout has.
        Resubscribe();
        UpdateScrollRect();
    }

    public virtual void Resubscribe()
    {
        if (NormalMapButton != null && NormalMap != null && IsOpen(NormalMap, keepsOtherRules: true) is { } normalOpen)
            NormalMapButton.Active = normalOpen;
        if (HardMapButton != null)
            HardMapButton.Active = HardMap != null && IsOpen(HardMap, keepsOtherRules: false) == true;
        if (NightmareMapButton != null)
            NightmareMapButton.Active = NightmareMap != null && IsOpen(NightmareMap, keepsOtherRules: false) == true;
        ShowLock(NormalMapLockedContainer, NormalMapButton);
        ShowLock(HardMapLockedContainer, HardMapButton);
        ShowLock(NightmareMapLockedContainer, NightmareMapButton);
        RefreshLanguage();
    }

    public virtual void Close()
    {
    }

    public bool IsAllLocked() =>
        NormalMapLockedContainer?.Active == true && HardMapLockedContainer?.Active == true
        && NightmareMapLockedContainer?.Active != false;

    public void OnNormalMapButtonClick() => Pick(NormalMap);

    public void OnHardMapButtonClick() => Pick(HardMap);

    public void OnNightmareMapButtonClick() => Pick(NightmareMap);

    /// <summary>
    /// Whether a difficulty may be played: once played always; else its map cleared, or enough spirits owned. Null where the
    /// unlock rule is neither and <paramref name="keepsOtherRules"/> leaves such a difficulty as it is.
    /// </summary>
    protected bool? IsOpen(UserMap userMap, bool keepsOtherRules)
    {
        var map = userMap.Map;
        if (map.UnlockType == MapUnlockType.Map)
            return userMap.Played || map.UnlockMapId == 0 || UserService.IsFinishMap(map.UnlockMapId);
        if (keepsOtherRules && map.UnlockType != MapUnlockType.TowerCount)
            return null;
        return userMap.Played || UserService.GetOwnedTowerCount() >= map.UnlockMapId;
    }

    protected void Pick(UserMap? userMap)
    {
        SoundManager.PlayButtonGeneral();
        if (selectMapCB != null && userMap != null)
            selectMapCB(userMap.MapId);
    }

    protected static void ShowLock(Widget? lockContainer, Widget? button)
    {
        if (lockContainer != null)
            lockContainer.Active = button?.Active != true;
    }
}
