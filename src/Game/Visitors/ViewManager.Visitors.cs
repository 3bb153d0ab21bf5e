/*
 * Gives callers typed access to the visitor panels, each looked up through Panel at the moment it
 * is read.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public SalesmanPanelView SalesmanPanelView => Panel<SalesmanPanelView>();
    public SalesmanBundlePanelView SalesmanBundlePanelView => Panel<SalesmanBundlePanelView>();
    public BonusmanPanelView BonusmanPanelView => Panel<BonusmanPanelView>();
    public KeySellerChooseKeyPanelView KeySellerChooseKeyPanelView => Panel<KeySellerChooseKeyPanelView>();
}
