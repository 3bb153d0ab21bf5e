namespace KRV.Views;

public partial class ServerMailPanelView
{
    public KeyedLabel MailCountText { get; } = Outlined(size: 22);

    public Widget NoMailText { get; } = EmptyNote("NoMailText", "icon_mail").Hidden();

    public FlowLayout ServerMailElementGrid { get; } = Column(Metrics.SmallGap);

    /// <summary>The first child of the grid: the room of the rows that a list scrolled far has let go above its view.</summary>
    public Widget RowsAbove { get; } = new Widget().Hidden();

    public Widget NoNetworkText { get; } = Plate(Tone.Red, InfoRow(Icon("icon_cloud", 48), null, "MailNotReachedText")).Hidden();

    public ScrollView MailScroll { get; private set; } = null!;

    /// <summary>Where the spare rows wait, out of sight.</summary>
    public Widget CacheElementObject { get; } = Stack().Hidden();

    protected override Node Build() => Dialog("MailboxTitleText", OnCloseButtonClick,
        Row(Metrics.SmallGap, Icon("icon_mail", 40), Note("MailKeptText").Left().Grow(), Chip(MailCountText, Tone.Night)),
        NoNetworkText,
        Stack(MailScroll = ScrollList(ServerMailElementGrid.With(grid => grid.Add(RowsAbove))).Fill(), NoMailText).Grow(),
        CacheElementObject).Tall();
}
