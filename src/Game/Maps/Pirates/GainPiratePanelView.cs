namespace KRV.Views;

/// <summary>A pirate joins the player.</summary>
public partial class GainPiratePanelView : BasePanelView
{
    public void OnAhoyButtonClick() { }
}
