namespace KRV.Managers;

public sealed partial class ViewManager
{
    public PirateMapPanelView PirateMapPanelView => Panel<PirateMapPanelView>();
    public PirateCollectionPanelView PirateCollectionPanelView => Panel<PirateCollectionPanelView>();
    public GainPiratePanelView GainPiratePanelView => Panel<GainPiratePanelView>();
    public FixTheShipPanelView FixTheShipPanelView => Panel<FixTheShipPanelView>();
    public SaveTheCatPanelView SaveTheCatPanelView => Panel<SaveTheCatPanelView>();

    /// <summary>
    /// As the hub closes, its pictures painted ahead for the chart are held no longer, or a player who looked at the
    /// hub and never sailed would keep them all session. A chart opened from the hub finds them still in memory.
    /// </summary>
    public void LetGoOfChartAhead()
    {
        if (FindBuilt(nameof(PirateMapPanelView)) is { } chart)
            Sprite.LetGoOfScreenBehind(chart);
    }
}
