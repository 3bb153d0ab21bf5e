namespace KRV.Views;

/// <summary>The offer of a map's bundle.</summary>
public partial class MapBundlePanelView : BasePausePanelView
{
    public bool CanClose { get; private set; } = true;

    public void Init(UserStoreProductBundle bundle) { }
}
