namespace KRV.Managers;

public sealed partial class ViewManager
{
    public AlertPanelView AlertPanelView => Panel(() => new AlertPanelView());

    /// <summary>The shared alert under the weekly goals' own picture, told before they open.</summary>
    public AlertPanelView WeeklyAchievementNoticePanelView => Panel(() => new AlertPanelView("icon_weekly_goals"));

    /// <summary>The shared alert under a lock, telling what opens a map or a goal.</summary>
    public AlertPanelView LockedNoticePanelView => Panel(() => new AlertPanelView("icon_lock"));

    /// <summary>Above the lessons too, which would otherwise cover it and refuse its button.</summary>
    public AlertPanelView ProgressNotSavedPanelView => Panel(() => new AlertPanelView(), UiLayer.System);
    public YesNoAlertPanelView YesNoAlertPanelView => Panel(() => new YesNoAlertPanelView());
    public YesNoAlertPanelView YesNoAlertPanel2View => Panel(() => new YesNoAlertPanelView());
    public UnlockMapRequirePanelView UnlockMapRequirePanelView => Panel<UnlockMapRequirePanelView>();
    public EarnPanelView EarnPanelView => Panel<EarnPanelView>();
    public CheatNumberInputPanelView CheatNumberInputPanelView => Panel<CheatNumberInputPanelView>();
}
