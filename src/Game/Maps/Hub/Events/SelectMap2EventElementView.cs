namespace KRV.Views;

public enum EventMapEnum
{
    Zodiac = 0,
    Pvp = 1,
}

/// <summary>An event's card in the hub: its season and what is left of it, a lock with its requirement, or no season.</summary>
public abstract partial class SelectMap2EventElementView(EventMapEnum eventMap, string scenery) : BaseElementView
{
    private Action<SelectMap2EventElementView>? cb;

    protected SeasonCountdown Countdown { get; } = new();

    public EventMapEnum EventMap => eventMap;

    private string FrameSprite => eventMap == EventMapEnum.Zodiac ? "mapselect_frame_zodiac_top" : "mapselect_frame_pvp_top";

    public void Init(Action<SelectMap2EventElementView>? cb)
    {
        this.cb = cb;
        ImageBg.SetNativeSize();
        ImageUnlockAnimation.Active = false;
        RefreshButton();
    }

    public virtual void RefreshButton()
    {
        NewText.Active = false;
        ShowNoSeason();
        RefreshLanguage();
        ImageBg.Sprite = ViewManager.SelectMapAtlas.GetSprite(FrameSprite);
    }

    public void ShowNoSeason()
    {
        BtnEnter.Active = false;
        LockContainer.Active = true;
        TextCompleteMapX.Text = UserService.GetUIText("NoSeasonText");
    }

    public void OnEnterButtonClick() => cb?.Invoke(this);

    public void Close()
    {
        if (ImageBg.Sprite != null)
            ImageBg.Sprite = null;
    }

    public virtual void UpdateTimer()
    {
    }

    protected override void OnUpdate()
    {
        if (!LockContainer.Active && SeasonCountDownText.Active)
            UpdateTimer();
    }

    /// <summary>Counts down on the event's own clock, and falls back to no season when the end passes.</summary>
    protected void CountDown(long now)
    {
        if (!LockContainer.Active && !Countdown.Step(now, SeasonCountDownText))
            ShowNoSeason();
    }

    /// <summary>The lock, with the map to finish first.</summary>
    protected void ShowLocked(int unlockMapId)
    {
        LockContainer.Active = true;
        BtnEnter.Active = ImageRemainBg.Active = false;
        TextCompleteMapX.Text = Format("CompleteToMapText", UserService.GetOtherText(OtherTextType.MapName, unlockMapId));
    }
}
