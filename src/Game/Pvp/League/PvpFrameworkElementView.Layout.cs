/*
 * Lays out the tier frame as a 520 by 200 stack whose images start without sprites. Init and
 * Refresh fill them in and switch on either the low or the high pair of columns, so both pairs
 * stay in the tree.
 */
namespace KRV.Views;

public partial class PvpFrameworkElementView
{
    public Image ImageTrophy { get; } = Icon(size: 168);

    private const float Corner = 150;

    public Image ImageCornerLeft { get; } = Icon(size: Corner).Pin(Anchor.TopLeft, Corner / 2, -Corner / 2);

    // Pinned by its centre, so that the mirror image stays in its corner.
    public Image ImageCornerRight { get; } =
        Icon(size: Corner).Pin(Anchor.TopRight, -Corner / 2, -Corner / 2).With(it => it.LocalScale = new(-1, 1));

    public Image ImageLowLeft { get; } = Column(110, 96).Anchor(Anchor.BottomLeft, 96, 0);

    public Image ImageLowRight { get; } = Column(110, 96).Anchor(Anchor.BottomRight, -96, 0);

    public Image ImageHighLeft { get; } = Column(150, 128).Anchor(Anchor.BottomLeft, 70, 0);

    public Image ImageHighRight { get; } = Column(150, 128).Anchor(Anchor.BottomRight, -70, 0);

    protected override Node Build() => Stack(
            Glow(260).Faded(0.6f).At(0, 0),
            ImageCornerLeft, ImageCornerRight,
            ImageLowLeft, ImageLowRight, ImageHighLeft, ImageHighRight,
            ImageTrophy.At(0, -6))
        .Size(520, 200).PassInput();

    /// <summary>
    /// Height comes first here but second in Size, and the width is halved: Column(110, 96) gives a
    /// picture 48 wide and 110 high.
    /// </summary>
    private static Image Column(float height, float width) => Icon().Fit(ImageFit.Stretch).Size(width * 0.5f, height);
}
