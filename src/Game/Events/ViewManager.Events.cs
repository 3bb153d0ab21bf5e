namespace KRV.Managers;

public sealed partial class ViewManager
{
    public SpEventHowPanelView SpEventHowPanelView => Panel<SpEventHowPanelView>();
    public SpEventMainPanelView SpEventMainPanelView => Panel<SpEventMainPanelView>();
    public SpEventEndPanelView SpEventEndPanelView => Panel<SpEventEndPanelView>();
    public SpEventHowType2PanelView SpEventHowType2PanelView => Panel<SpEventHowType2PanelView>();
    public SpEventMainType2PanelView SpEventMainType2PanelView => Panel<SpEventMainType2PanelView>();
    public SpEventEndType2PanelView SpEventEndType2PanelView => Panel<SpEventEndType2PanelView>();
    public SummonLvPanelView SummonLvPanelView => Panel<SummonLvPanelView>();

    /// <summary>Lets go of what the monster event's panel holds ahead, building no panel for a player who never had one.</summary>
    public void LetGoOfEventAhead()
    {
        if (FindBuilt(nameof(SpEventMainPanelView)) is SpEventMainPanelView panel)
            panel.LetGoAhead();
    }
}
