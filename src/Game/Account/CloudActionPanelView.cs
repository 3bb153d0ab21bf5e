namespace KRV.Views;

/// <summary>Uploads to the platform's cloud, or offers its save.</summary>
public partial class CloudActionPanelView : BasePanelView
{
    public void Init(bool restore, Action<bool>? callback) { }
}
