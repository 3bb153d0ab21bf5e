namespace KRV.Managers;

public sealed partial class ViewManager
{
    public AlertPanelView AlertPanelView => Panel(() => new AlertPanelView());

    /// <summary>Above the lessons too, which would otherwise cover it and refuse its button.</summary>
    public AlertPanelView ProgressNotSavedPanelView => Panel(() => new AlertPanelView(), UiLayer.System);
    public YesNoAlertPanelView YesNoAlertPanelView => Panel(() => new YesNoAlertPanelView());
    public YesNoAlertPanelView YesNoAlertPanel2View => Panel(() => new YesNoAlertPanelView());
    public UnlockMapRequirePanelView UnlockMapRequirePanelView => Panel<UnlockMapRequirePanelView>();
    public EarnPanelView EarnPanelView => Panel<EarnPanelView>();
    public CheatNumberInputPanelView CheatNumberInputPanelView => Panel<CheatNumberInputPanelView>();
}
