/*
 * Lays out one step of the road as three columns: the free reward, the level marker with its
 * progress bar, and the gold-pass reward. The widgets start without state; Init and RefreshUI in
 * the class's other half decide what shows. The claim buttons are made in Build, so it must have
 * run before either method touches them.
 */
namespace KRV.Views;

public partial class ZodiacRewardElementView
{
    /// <summary>
    /// The road panel computes its scroll targets from this height, so the rows must really be this
    /// tall: the middle of row 2 lies at 2 * 168 + 84 = 420.
    /// </summary>
    public const float RowHeight = 168;

    private const float TileSize = 124;

    /// <summary>
    /// The pivot at the bottom centre makes a vertical scale grow the bar upwards from its foot,
    /// which the reveal animation relies on.
    /// </summary>
    public Box ImageProgress { get; } = new Box(Tone.Gold.Filling).Size(18, RowHeight).Pivot(new Vector2(0.5f, 0));

    /// <summary>
    /// Stands last in the stack, so it dims the whole row, both tracks included, until the step is
    /// reached.
    /// </summary>
    public Box ImageNotArriveBg { get; } = new Box(Palette.Ink.WithAlpha(0.45f), 0).Fill().PassInput();

    public Image ImageStar { get; } = Icon("zodiac_star", 64).Tint(Palette.Gold);

    public KeyedLabel TextPosition { get; } = Outlined(size: 30);

    public Image ImageRewardFrame { get; } = FrameImage();

    public Image ImageRewardBg { get; } = FrameImage();

    public Image ImageRewardIcon { get; } = Icon(size: 76).At(0, 10);

    public KeyedLabel TextRewardValue { get; } = Outlined(size: 24).Pin(Anchor.Bottom, 0, 10);

    public GameButton BtnRewardClaim { get; private set; } = null!;

    public Widget ImageRewardTick { get; } = Icon("icon_tick", 72);

    public Widget ImageRewardLock { get; } = Veil();

    public Image ImageBattlePassRewardFrame { get; } = FrameImage();

    public Image ImageBattlePassRewardBg { get; } = FrameImage();

    public Image ImageBattlePassRewardIcon { get; } = Icon(size: 76).At(0, 10);

    public KeyedLabel TextBattlePassRewardValue { get; } = Outlined(size: 24).Pin(Anchor.Bottom, 0, 10);

    public GameButton BtnBattlePassRewardClaim { get; private set; } = null!;

    public Widget ImageBattlePassRewardTick { get; } = Icon("icon_tick", 72);

    public Widget ImageBattlePassRewardLock { get; } = Veil();

    /// <summary>
    /// Order matters in the middle column: the dark groove lies first, the gold bar covers it, and
    /// the pill with star or level stays on top.
    /// </summary>
    protected override Node Build() => Stack(
        Row(0,
            Track(ImageRewardBg, ImageRewardFrame, ImageRewardIcon, TextRewardValue, ImageRewardTick, ImageRewardLock,
                BtnRewardClaim = Claim(OnBtnRewardCliamClick)),
            Stack(
                new Box(Tone.Night.Filling).Size(18, RowHeight),
                ImageProgress.Anchor(Anchor.Bottom, 0, 0),
                new Box(Tone.Night.Pill, ImageStar, TextPosition).Size(84)).Size(96, RowHeight),
            Track(ImageBattlePassRewardBg, ImageBattlePassRewardFrame, ImageBattlePassRewardIcon, TextBattlePassRewardValue,
                ImageBattlePassRewardTick, ImageBattlePassRewardLock, BtnBattlePassRewardClaim = Claim(OnBtnBattlePassRewardClaimClick))),
        ImageNotArriveBg).Height(RowHeight);

    private static Image FrameImage() => new Image().Fit(ImageFit.Stretch).Fill();

    /// <summary>
    /// A track is 256 wide; the 124 tile at its left and this 124 button at its right leave a gap
    /// of 8.
    /// </summary>
    private static GameButton Claim(Action onClick) => Button.Primary("ClaimText", onClick).Small().Width(124).Anchor(Anchor.Right, 0, 0);

    // A reward stands on its frame, with its claim button beside it.
    private static Widget Track(Image bg, Image frame, Image icon, KeyedLabel value, Widget tick, Widget veil, Widget claim) =>
        Stack(Stack(bg, frame, icon, value, tick.At(0, 0), veil).Size(TileSize).Anchor(Anchor.Left, 0, 0), claim).Size(256, TileSize);
}
