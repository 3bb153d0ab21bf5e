/*
 * Builds the cell of one charm: a shadow and a selection plate at the back, a bare button with the
 * charm and its marks in the middle, and the equipped ring in front. The marks lie inside the
 * button's content and keep to the corners, so the charm in the centre stays visible.
 */
namespace KRV.Views;

public partial class CharmElementView
{
    public const float CellSize = 112;

    /// <summary>
    /// The fill has an alpha of 0, so only the gold outline is drawn and the charm shows through.
    /// </summary>
    private static readonly BoxStyle Ring = new(Palette.Gold.WithAlpha(0)) { Radius = 22, OutlineWidth = 6, OutlineColor = Palette.Gold };

    /// <summary>
    /// Gets UpgradeText as its content in Build.
    /// </summary>
    private readonly Box upgradePill = new Box(Tone.Night.Pill).Height(28).Padding(8, 0).Anchor(Anchor.BottomRight, -4, 4).PassInput();

    public Box ImageShadow { get; } = new Box(Palette.Ink.WithAlpha(0.45f), 20).Fill().Offset(0, -6).PassInput();

    public Widget CharmContainer { get; private set; } = null!;

    public Image ImageRarityBg { get; } = Icon("charm_frame_common").Fit(ImageFit.Stretch).Fill();

    public Image ImageCharm { get; } = Icon(size: 80).Anchor(Anchor.Center);

    /// <summary>
    /// A row anchored at the top right, which sets the equipped tower and the target tower side by
    /// side.
    /// </summary>
    public FlowLayout RightTopIconContainer { get; private set; } = null!;

    public Box ImageSelectBg { get; } = new Box(Tone.Night.Pill).Size(36, 36).Anchor(Anchor.TopLeft, 6, -6).PassInput();

    public Image ImageSelected { get; } = Icon("icon_tick", 40).Anchor(Anchor.TopLeft, 4, -4).PassInput();

    public Image ImageEquipTower { get; } = Icon(size: 40);

    public KeyedLabel UpgradeText { get; } = Outlined(size: 20);

    public Box ImageEquipBg { get; private set; } = null!;

    public KeyedLabel EquippedText { get; } = Outlined("EquippedText", 16).Outline(Tone.Gold.TextOutline, 3);

    public Box ImageNotConfirmSelect { get; } = new Box(Tone.Blue.Plate with { Radius = 24 }).Fill(-6).PassInput().Faded(0.8f);

    public Box ImageNew { get; } = Chip("NewText").Anchor(Anchor.TopLeft, 2, -2).PassInput();

    public Box TargetContainer { get; private set; } = null!;

    public Image ImageTargetTower { get; } = Icon(size: 34).Anchor(Anchor.Center);

    public Image ImageCharmType { get; } = Icon(size: 30).Anchor(Anchor.BottomLeft, 4, 4).PassInput();

    /// <summary>
    /// The ring comes last and so lies over the button; without PassInput it would take the taps
    /// meant for OnBtnClick.
    /// </summary>
    protected override Node Build()
    {
        this.Size(CellSize, CellSize);
        return Stack(
            ImageShadow,
            ImageNotConfirmSelect,
            Button.Bare(OnBtnClick, CharmContainer = Stack(
                ImageRarityBg,
                ImageCharm,
                ImageCharmType,
                upgradePill.Containing(UpgradeText),
                RightTopIconContainer = Row(2,
                    ImageEquipTower,
                    TargetContainer = new Box(Tone.Red.Pill, ImageTargetTower).Size(40, 40))
                    .Anchor(Anchor.TopRight, 4, 4).PassInput(),
                ImageSelectBg,
                ImageSelected,
                ImageNew).Fill()).Fill(),
            ImageEquipBg = new Box(Ring,
                    new Box(Tone.Gold.Pill, EquippedText).Height(26).Padding(8, 0).Anchor(Anchor.Bottom, 0, -12))
                .Fill(-4).PassInput()).Fill();
    }
}
