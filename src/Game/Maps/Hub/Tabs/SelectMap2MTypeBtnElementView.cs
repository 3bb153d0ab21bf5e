/*
 * Drives one hub tab. Init stores the click callback and refreshes; UpdateElementView works out
 * from the player's progress whether the tab is open or locked, and SetOnOff later switches an
 * open tab between its pressable and chosen faces. A press only reports the tab to the callback,
 * which has to do the switching itself.
 */
namespace KRV.Views;

/// <summary>
/// Says which unlock rule UpdateElementView applies to a tab.
/// </summary>
public enum MapTypeEnum
{
    Main = 0,
    Challenges = 1,
    Events = 2,
}

/// <summary>A tab of the hub: pressable, chosen, or locked with what unlocks it.</summary>
/// <param name="textKey">The tab's name.</param>
public partial class SelectMap2MTypeBtnElementView(MapTypeEnum mapType, string textKey, string icon) : BaseElementView
{
    private Action<SelectMap2MTypeBtnElementView>? cb;

    public MapTypeEnum MapType => mapType;

    /// <summary>
    /// Replaces any earlier callback, then refreshes, so the tab is in a valid state on return.
    /// </summary>
    public virtual void Init(Action<SelectMap2MTypeBtnElementView>? cb)
    {
        this.cb = cb;
        UpdateElementView();
    }

    public virtual void UpdateElementView()
    {
        RefreshLanguage();
        // All faces go off first, so each case needs to turn on just its own.
        ImageLockBg.Active = Btn.Active = ImageSelected.Active = false;
        // Main has no case: its faces stay hidden until SetOnOff is called. The guarded Challenges
        // case must stand before the plain one, which takes what the guard turned down.
        switch (mapType)
        {
            case MapTypeEnum.Events:
                ShowEventsState();
                break;
            case MapTypeEnum.Challenges when IsAdvUnlocked():
                SetOnOff(false);
                break;
            case MapTypeEnum.Challenges:
                ImageLockBg.Active = true;
                break;
        }
    }

    /// <summary>
    /// Leaves the lock face alone, so on a locked tab it would show a second face together with the
    /// lock.
    /// </summary>
    public virtual void SetOnOff(bool on)
    {
        ImageSelected.Active = on;
        Btn.Active = !on;
    }

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(this);
    }

    private void ShowEventsState()
    {
        var zodiacMap = UserService.GetConfigInt(GeneralConfigKey.NewUnlockZodiacMapId);
        // Either event is enough to open the tab, since both live on it.
        if (UserService.IsPvpUnlocked() || UserService.IsFinishMap(zodiacMap))
        {
            Btn.Active = true;
            return;
        }

        // Names the map with the lower id, as clearing either opens the tab: for ids 12 and 20 the
        // text asks for 12.
        var firstMap = Math.Min(zodiacMap, UserService.GetConfigInt(GeneralConfigKey.UnlockPvpMapId));
        TextCompleteMapX.Text = Format("CompleteToMapText", ViewManager.GetMapNameWithLevel(firstMap));
        ImageLockBg.Active = true;
    }

    /// <summary>The challenges open with the first map cleared and a challenge, or else the pirate voyage, to be had.</summary>
    private bool IsAdvUnlocked() =>
        UserService.IsFinishedFirstMap()
        && (UserService.AllMapGroupId.Select(UserService.GetMapGroup)
                .Any(group => group is { IsAdvMap: true } && !UserService.MapIsLocked(group.NormalMapId))
            || UserService.CanShowPirvateMap());
}
