namespace KRV.Views;

/// <summary>Holds the overlays of the tutorial's steps.</summary>
public partial class TutorialListView : BaseUIView
{
    public void Init() { }
}
