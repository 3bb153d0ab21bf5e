namespace KRV.Managers;

public sealed partial class ViewManager
{
    public PirateMapPanelView PirateMapPanelView => Panel<PirateMapPanelView>();
    public PirateCollectionPanelView PirateCollectionPanelView => Panel<PirateCollectionPanelView>();
    public GainPiratePanelView GainPiratePanelView => Panel<GainPiratePanelView>();
    public FixTheShipPanelView FixTheShipPanelView => Panel<FixTheShipPanelView>();
    public SaveTheCatPanelView SaveTheCatPanelView => Panel<SaveTheCatPanelView>();
}
