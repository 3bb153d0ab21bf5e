namespace KRV.Views;

/// <summary>The offer of keys.</summary>
public partial class KeyBundlePanelView : BasePanelView
{
    public void Init(KeyType keyType) { }
}
