namespace KRV.Views;

/// <summary>The offer of a bundle.</summary>
public partial class StoreProductBundlePanelView : BasePausePanelView
{
    public bool CanClose { get; private set; } = true;
}
