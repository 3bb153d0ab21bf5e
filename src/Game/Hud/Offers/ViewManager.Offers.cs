/*
 * Gives three offer panels named properties, each of which asks Panel for its type at every read.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public AdsVideoPanelView AdsVideoPanelView => Panel<AdsVideoPanelView>();
    public DoubleSpeedPackBundlePanelView DoubleSpeedPackBundlePanelView => Panel<DoubleSpeedPackBundlePanelView>();
    public DoubleSpeedExtendPanelView DoubleSpeedExtendPanelView => Panel<DoubleSpeedExtendPanelView>();
}
