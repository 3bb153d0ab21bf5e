/*
 * Shows the way into the pirate voyage as an entry row. Init takes the click callback, sets the
 * frame and hides the glow and the countdown, then RefreshButton picks the enter button or the
 * lock from the player's progress. Close drops the frame, which Init sets again.
 */
namespace KRV.Views;

/// <summary>A row that leads to the pirate voyage once the map before it is cleared, marked new until the voyage is first sailed.</summary>
public sealed class NewSelectMapPirateElementView() : EntryRowElementView("map_icon_beach", "PirateSelectMapTitleText")
{
    private Action? cb;

    public Image ImageUnlockAnimation { get; } = Glow(220, Color.White).At(0, 0).PassInput();

    public void Init(Action? cb)
    {
        this.cb = cb;
        ImageBg.Sprite = ViewManager.SelectMapAtlas.GetSprite("mapselect_frame_pirate_top");
        ImageBg.SetNativeSize();
        ImageUnlockAnimation.Active = false;
        CountdownContainer.Active = false;
        RefreshButton();
    }

    public void RefreshButton()
    {
        NewText.Active = false;
        var voyage = UserService.GetUserMap(Common.FirstPrivateMap);
        var open = UserService.CanShowPirvateMap();
        BtnEnter.Active = open;
        LockContainer.Active = !open;
        // Without a record of the voyage the pattern fails, so an open row then carries no mark.
        if (open)
            NewText.Active = voyage is { Played: false };
        else
            TextCompleteMapX.Text = ViewManager.GetMapUnlockRequirementStr(voyage);
        RefreshLanguage();
    }

    public override void OnEnterButtonClick() => cb?.Invoke();

    public void Close()
    {
        if (ImageBg.Sprite != null)
            ImageBg.Sprite = null;
    }

    protected override Widget Extras() => ImageUnlockAnimation;
}
