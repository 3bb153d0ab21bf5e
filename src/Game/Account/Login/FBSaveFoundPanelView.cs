namespace KRV.Views;

/// <summary>Offers a cloud save that was found.</summary>
public partial class FBSaveFoundPanelView : BasePausePanelView
{
    public void Init(FBSaveDataInfo data, Action? callback, SaveIndex saveIndex) { }
}
