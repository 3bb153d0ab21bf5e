namespace KRV.Views;

/// <summary>The bottom menu.</summary>
public partial class MainMenuView : BaseUIView
{
    public void ToggleMenuContainerToHUD() { }
}
