namespace KRV.Managers;

public sealed partial class ViewManager
{
    public PirateMapPanelView PirateMapPanelView => Panel<PirateMapPanelView>();
    public PirateCollectionPanelView PirateCollectionPanelView => Panel<PirateCollectionPanelView>();
    public GainPiratePanelView GainPiratePanelView => Panel<GainPiratePanelView>();
    public AlertPanelView FixTheShipPanelView => Panel(() => new AlertPanelView());
    public AlertPanelView SaveTheCatPanelView => Panel(() => new AlertPanelView());
}
