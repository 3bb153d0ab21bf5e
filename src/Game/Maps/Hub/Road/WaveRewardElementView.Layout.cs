/*
 * Lays out one cell of the road: the bar and its milestone below, the prize button above, with
 * rays and glow behind it. ShowBar sets the bar's width, and Reload switches the claim, overlay
 * and tick widgets. ImageBarBg and Btn are null until Build assigns them.
 */
namespace KRV.Views;

public partial class WaveRewardElementView
{
    public const float CellHeight = 156;

    private const float FrameSize = 100;
    private const float FrameY = 20;
    private const float BarY = -50;
    /// <summary>
    /// One cell long, so the bar spans the distance to the next milestone; ShowBar multiplies this
    /// by the progress.
    /// </summary>
    private const float BarLength = WaveRewardsContainerElementView.CellLength;

    private static readonly BoxStyle Groove = new(Color.Rgb(0x1a1030), Color.Rgb(0x3a2c58))
    {
        Radius = BoxStyle.Round,
        OutlineColor = Palette.Ink,
        OutlineWidth = 3,
    };

    private static readonly BoxStyle Milestone = Tone.Wood.Pill with { OutlineWidth = 3 };

    public Box ImageBarBg { get; private set; } = null!;

    /// <summary>
    /// Fits inside the groove's outline: 16 high less 3 on each side leaves 10, and the left offset
    /// is 3 too.
    /// </summary>
    public Box ImageBar { get; } = new Box(Tone.Gold.Filling).Anchor(Anchor.Left, 3, 0).Height(10);

    public Widget ImageClaimRotate { get; } = LightRays(170).At(0, FrameY);

    public Widget ImageCanClaim { get; } = Glow(150).At(0, FrameY).With(new ScaleObject(1.12f, 0.9f));

    public Image ImageIconBg { get; } = new Image().Fit(ImageFit.Stretch).Fill();

    public Image ImageIcon { get; } = Icon(size: 58).At(0, 10);

    public KeyedLabel TextRewardValue { get; } = Outlined(size: 22).Pin(Anchor.Bottom, 0, 16);

    public Widget ImageNew { get; } = Chip("NewText", Tone.Red).Pin(Anchor.TopRight, -14, -2);

    public Widget ImageLockedOverlay { get; } = new Box(Palette.Ink.WithAlpha(0.6f), 18).Fill(6);

    public Widget ImageClaimed { get; } = Icon("icon_tick", 64).At(0, 4);

    public KeyedLabel TextWave { get; } = Outlined(size: 20);

    public Button Btn { get; private set; } = null!;

    /// <summary>
    /// Order sets the layers: rays and glow come before the button, and the tick after the dark
    /// overlay.
    /// </summary>
    protected override Node Build() => Stack(
        ImageBarBg = new Box(Groove).Containing(ImageBar).Size(BarLength, 16).Anchor(Anchor.Left, BarLength / 2, BarY),
        new Box(Milestone, Row(2, Icon("icon_flag", 22), TextWave)).Height(34).Padding(8, 0).Hug().At(0, BarY),
        ImageClaimRotate,
        ImageCanClaim,
        Btn = Button.Bare(OnBtnClick, ImageIconBg, ImageIcon, TextRewardValue, ImageLockedOverlay, ImageClaimed)
            .Size(FrameSize).At(0, FrameY),
        ImageNew.At(34, FrameY + 46));
}
