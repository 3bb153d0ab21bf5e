namespace KRV.Views;

/// <summary>The switch between single and double speed.</summary>
public partial class DoubleSpeedBtnElementView : BaseElementView
{
    public void Init() { }

    public void RefreshGameSpeedButton() { }
}
