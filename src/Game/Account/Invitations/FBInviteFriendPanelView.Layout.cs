/*
 * Lays out the invitation dialog: a progress bar beside two reward markers, a scrolling grid for
 * the milestone tiles, and the invite button. The markers and the grid start empty and are filled
 * when the rows are made.
 */
namespace KRV.Views;

public partial class FBInviteFriendPanelView
{
    public InviteMarker MiddleMarker { get; } = new();

    public InviteMarker EndMarker { get; } = new();

    public ProgressBar ImageInviteBar { get; } = new(Tone.Green, 40);

    /// <summary>
    /// The bar's own caption, so a text set here appears on the bar.
    /// </summary>
    public KeyedLabel TextInvitedCount => ImageInviteBar.Caption;

    public KeyedLabel TextInviteOrClaim { get; } = Outlined();

    public GridLayout GridLayout { get; } = new(4) { Gap = new Vector2(Metrics.SmallGap) };

    protected override Node Build() => Dialog("InviteTitleText", OnCloseButtonClick,
        Well(
            Row(Metrics.SmallGap,
                Column(Metrics.SmallGap, Heading("InviteProgressText").Left(), ImageInviteBar).Grow(),
                MiddleMarker,
                EndMarker)),
        ScrollList(GridLayout).Height(456),
        Button.Primary(TextInviteOrClaim, OnBtnInviteOrClaimClick, "icon_friends")).Toned(Tone.Green);
}
