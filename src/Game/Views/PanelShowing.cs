namespace KRV.Views;

/// <summary>Opens a panel in one line: <c>ViewManager.TimeWarpPanelView.Shown().Init()</c>.</summary>
public static class PanelShowing
{
    public static T Shown<T>(this T panel) where T : BasePanelView
    {
        panel.Show(true);
        return panel;
    }
}
