/*
 * Lays out the evolution scene: a black backdrop, a stage holding the glow marks, card, effect,
 * name banner and confirm button, then the title, a white overlay and the skip button.
 * RarityBackground, RotateBg, TowerIcon and TowerRarityFrame pass through to the one
 * ResultCardFace, so the animating half works on the card's own parts. The two containers and two
 * buttons exist only after Build.
 */
namespace KRV.Views;

public partial class EvolveTowerOverlayView
{
    private const float CardWidth = 320, CardHeight = 376, StageLift = 300;

    /// <summary>
    /// The order matters, because the animation addresses marks by index: 0 to 3 are the sparkles
    /// and 4 is the large glow, which is lit less strongly.
    /// </summary>
    public List<Image> MarkList { get; } =
    [
        Icon("kit_sparkle", 72).At(-210, -180), Icon("kit_sparkle", 96).At(-150, -400),
        Icon("kit_sparkle", 96).At(150, -160), Icon("kit_sparkle", 72).At(210, -380), Glow(560).At(0, -280),
    ];

    public ResultCardFace Card { get; } = new(CardWidth, CardHeight);

    public Widget TowerContainer { get; private set; } = null!;

    public Widget BannerContainer { get; private set; } = null!;

    public Box RarityBackground => Card.RarityBackground;

    public Image RotateBg => Card.RotateBg;

    public Image TowerIcon => Card.TowerIcon;

    public Image TowerRarityFrame => Card.TowerRarityFrame;

    public Image TowerRarityBanner { get; } = Icon().Size(536, 88);

    public KeyedLabel TowerNameText { get; } = Outlined(size: 36);

    public Box BlackOverlay { get; } = new Box(Color.Black).Bleed();

    public Box WhiteOverlay { get; } = new Box(Color.White.WithAlpha(0)).Bleed().PassInput();

    public GameButton ConfirmButton { get; private set; } = null!;

    public Button SkipButton { get; private set; } = null!;

    public Box ImageSkipBg { get; } = new(Tone.Night.Pill);

    public Image ImageSkipIcon { get; } = Icon("summon_skip", 56);

    public EffectAnimator SkeletonAnimation { get; } = new EffectAnimator("EvolveTowerEffect") { RealTime = true }.Size(480).At(0, -280);

    /// <summary>
    /// StageLift shifts marks, card, effect, banner and confirm button together, so their own
    /// positions stay relative to the stage.
    /// </summary>
    protected override Node Build() => Stack(
        BlackOverlay,
        Stack(
            [.. MarkList,
            TowerContainer = Stack(Card).At(0, -280),
            SkeletonAnimation,
            BannerContainer = Stack(TowerRarityBanner, TowerNameText.Offset(0, 6)).At(0, -505),
            ConfirmButton = Button.Primary("EvolveConfirmText", OnConfirmButtonClick).Width(320).At(0, -660)]).At(0, StageLift),
        Outlined("EvolveOverlayTitleText", 44).Tint(Palette.Gold).Dock(Anchor.Top, 96),
        WhiteOverlay,
        SkipButton = Button.Bare(OnSkipAnimation, ImageSkipBg, ImageSkipIcon).Size(112, 72).Anchor(Anchor.BottomRight, -24, 24));
}
