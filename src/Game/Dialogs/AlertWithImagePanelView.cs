namespace KRV.Views;

/// <summary>An alert with a picture.</summary>
public partial class AlertWithImagePanelView : AlertPanelView
{
    public AlertWithImagePanelView(string key) { }
}
