/*
 * Takes the player's own bundle, not the bare product, when opened.
 */
namespace KRV.Views;

/// <summary>The super-mythical pack.</summary>
public partial class SuperMythicalPackPanelView : BasePausePanelView
{
    public void Init(UserStoreProductBundle bundle) { }
}
