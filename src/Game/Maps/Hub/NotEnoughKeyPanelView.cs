namespace KRV.Views;

/// <summary>Explains a missing key.</summary>
public partial class NotEnoughKeyPanelView : BasePanelView
{
    public void Init(KeyType keyType) { }
}
