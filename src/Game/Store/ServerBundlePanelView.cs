/*
 * Declares the panel type and Init signature for a scheduled offer.
 */
namespace KRV.Views;

/// <summary>A scheduled offer.</summary>
public partial class ServerBundlePanelView : BasePausePanelView
{
    public void Init(UserStoreProductBundle bundle, Action? callback, bool showDontShow) { }
}
