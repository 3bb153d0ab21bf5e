namespace KRV.Views;

/// <summary>An entry row whose season runs out: it counts down on the server's clock and falls back to no season.</summary>
public abstract class SeasonEntryElementView(string scenery, string titleKey) : EntryRowElementView(scenery, titleKey)
{
    private readonly SeasonCountdown countdown = new();

    public void Init()
    {
        NewText.Active = false;
        RefreshLanguage();
    }

    protected long EndTime
    {
        get => countdown.EndTime;
        set => countdown.EndTime = value;
    }

    public void ShowNoSeason()
    {
        BtnEnter.Active = false;
        LockContainer.Active = true;
        TextCompleteMapX.Text = UserService.GetUIText("NoSeasonText");
        OnStateShown();
    }

    public void UpdateTimer()
    {
        if (!LockContainer.Active && !countdown.Step(ServerTime(), SeasonCountDownText))
            ShowNoSeason();
    }

    protected abstract long ServerTime();

    /// <summary>Shows the enter button, or the lock with the map that opens the mode.</summary>
    protected void ShowOpen(bool unlocked, int unlockMapId)
    {
        RefreshLanguage();
        BtnEnter.Active = true;
        UpdateTimer();
        LockContainer.Active = !unlocked;
        if (!unlocked)
        {
            BtnEnter.Active = false;
            TextCompleteMapX.Text = Format("CompleteToMapText", UserService.GetOtherText(OtherTextType.MapName, unlockMapId));
        }

        OnStateShown();
    }

    /// <summary>Keeps the rest of the row in step with its lock; the countdown shows only beside an open season.</summary>
    protected virtual void OnStateShown() => CountdownContainer.Active = !LockContainer.Active;

    protected override void OnUpdate()
    {
        if (!LockContainer.Active && SeasonCountDownText.Active)
            UpdateTimer();
    }
}
