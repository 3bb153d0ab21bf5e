namespace KRV.Managers;

/// <summary>
/// Keeps the debug overlay fitted to the window as it changes size: the overlay's scale follows the screen's density, and
/// the frame meter, which is drawn in pixels, stays in the screen's bottom-right corner, where the tool windows' left-aligned
/// lines and the log viewer's time line do not reach.
/// </summary>
public sealed class OverlayFit : Component
{
    /// <summary>The smallest scale, below which the tools' text would be too small to read.</summary>
    private const float SmallestRatio = 0.8f;
    private const float MeterGap = 10;

    public static float Ratio => MathF.Max(SmallestRatio, Screen.Density);

    public void Fit()
    {
        if (Node.Get<DevManager>() is { } manager)
            manager.ResizeRatio = new Vector3(Ratio, Ratio, 1);
        if (Node.Get<HUDFPS>() is { } meter)
        {
            var (width, height) = (meter.widgetRect.Width, meter.widgetRect.Height);
            meter.widgetRect = new GuiRect(Screen.Width - width - MeterGap, Screen.Height - height - MeterGap, width, height);
        }
    }

    protected override void OnUpdate() => Fit();
}
