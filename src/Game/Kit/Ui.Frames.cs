namespace KRV.Views;

public static partial class Ui
{
    /// <summary>Parchment over a dimmed screen. With no title it has no ribbon; with no handler, no close button.</summary>
    public static DialogFrame Dialog(Words? title, Action? onClose, params ReadOnlySpan<Node?> content) =>
        new(title, onClose, content);

    /// <summary>A whole screen of night forest, with a header.</summary>
    public static PageFrame Page(Words? title, Action? onClose, params ReadOnlySpan<Node?> content) =>
        new(title, onClose, content);

    /// <summary>A page that leaves room for the currency bar above it and the bottom menu below.</summary>
    public static PageFrame MenuPage(Words? title, Action? onClose, params ReadOnlySpan<Node?> content) =>
        Page(title, onClose, content).BetweenBars(Metrics.TopBarHeight, Metrics.BottomBarHeight);

    /// <summary>A column straight on the dimmed screen, for rewards and results.</summary>
    public static Widget Overlay(params ReadOnlySpan<Node?> content)
    {
        var column = Column(24, content).Width(Metrics.DialogWidth).Hug();
        return Stack(Dim(), column).With(new PanelScaleAnimation { Content = column });
    }

    /// <summary>Darkens the screen behind it, and takes its taps.</summary>
    public static Box Dim() => new ScreenDim().Bleed();
}
