namespace KRV.Views;

/// <summary>A one-time summoning bundle.</summary>
public partial class SummoningBundlePanelView : BasePanelView
{
    public void Init(int storeProductId, Action? cb, bool needResumeGame) { }
}
