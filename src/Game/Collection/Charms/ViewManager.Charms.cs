/*
 * Gives the views one property for each charm panel, used as in
 * CharmSellConfirmPanelView.Shown().Init(...). Most name just the type.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public CharmCollectionPanelView CharmCollectionPanelView => Panel<CharmCollectionPanelView>();
    /// <summary>
    /// The detail panel is made by a factory because its constructor takes canGrow: true for this
    /// property, false for the two below, so the property a caller picks decides it.
    /// </summary>
    public CharmDetailPanelView CharmDetailPanelView => Panel(() => new CharmDetailPanelView(canGrow: true));
    public CharmDetailPanelView CharmSmallDetailPanelView => Panel(() => new CharmDetailPanelView(canGrow: false));
    public CharmDetailPanelView CharmMythicalDetailPanelView => Panel(() => new CharmDetailPanelView(canGrow: false));
    public CharmEquipPanelView CharmEquipPanelView => Panel<CharmEquipPanelView>();
    public CharmEquipDetailPanelView CharmEquipDetailPanelView => Panel<CharmEquipDetailPanelView>();
    public CharmEqCollectionPanelView CharmEqCollectionPanelView => Panel<CharmEqCollectionPanelView>();
    public CharmMythicalRawDetailPanelView CharmMythicalRawDetailPanelView => Panel<CharmMythicalRawDetailPanelView>();
    public CharmSellConfirmPanelView CharmSellConfirmPanelView => Panel<CharmSellConfirmPanelView>();
    public SwapCharmConfirmPanelView SwapCharmConfirmPanelView => Panel<SwapCharmConfirmPanelView>();
}
