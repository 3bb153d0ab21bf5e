namespace KRV.Views;

/// <summary>
/// A row of tabs. A tap only calls the tab's handler, which may refuse, or may <see cref="Select(TabButton)"/> it.
/// </summary>
public sealed class TabBar : Box
{
    private static readonly BoxStyle Tray = Tone.Wood.Plate with
    {
        Top = Color.Rgb(0x3f2519),
        Bottom = Palette.Brown,
        Radius = 26,
        Rim = Color.Rgb(0xd9a066, 0.3f),
    };

    public TabBar(params TabButton[] tabs) : base(Tray, Row(4, tabs))
    {
        Tabs = tabs;
        this.Padding(Metrics.SmallGap);
        Select(0);
    }

    public IReadOnlyList<TabButton> Tabs { get; }

    public void Select(int index) => Select(Tabs.ElementAtOrDefault(index));

    public void Select(TabButton? chosen)
    {
        foreach (var tab in Tabs)
            tab.IsSelected = tab == chosen;
    }
}
