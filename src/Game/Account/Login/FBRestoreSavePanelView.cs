namespace KRV.Views;

/// <summary>Confirms which save is kept.</summary>
public partial class FBRestoreSavePanelView : BasePanelView
{
    public void OnBtnNoClick() { }
}
