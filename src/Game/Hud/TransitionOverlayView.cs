namespace KRV.Views;

/// <summary>The banners and flashes of the battle.</summary>
public partial class TransitionOverlayView : BaseUIView
{
    public void Init() { }
}
