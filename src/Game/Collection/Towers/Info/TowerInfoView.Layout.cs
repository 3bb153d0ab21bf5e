/*
 * Builds the widgets of the tower sheet and decides at which end of the map it stands. Build puts
 * the labels, images and buttons into one card, and the update methods of the class then fill them
 * and switch them on and off. Members declared with null! are set only inside Build, so it must
 * have run before PlaceSheet or the updates that touch them.
 */
namespace KRV.Views;

public partial class TowerInfoView
{
    private readonly StarRow stars = new(28);
    /// <summary>
    /// Each inset reserves only the bar at the end where PlaceSheet anchors the sheet: the bottom
    /// bar for a sheet at the bottom, the top bar for one at the top.
    /// </summary>
    private static readonly Insets BelowTheMap = new(0, 0, 0, Metrics.BottomBarHeight);
    private static readonly Insets AboveTheMap = new(0, Metrics.TopBarHeight, 0, 0);

    private Box sheet = null!;
    private Widget sheetArea = null!;

    public KeyedLabel TowerNameText { get; } = Outlined(size: 28);

    public KeyedLabel TowerLevelText { get; } = Outlined(size: 22);

    public Image TowerRankBanner { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public Image SkillIcon { get; } = Icon(size: 56);

    public List<Image> GachaLevelStarList => stars.Stars;

    public KeyedLabel SkillNameText { get; } = Outlined(size: 20);

    public KeyedLabel SkillDescriptionText { get; } = Note();

    public Widget NoCharmContainer { get; } = Note("TowerInfoNoCharmText").Hidden();

    public Widget CurrentCharmContainer { get; } = Row().Hidden();

    public TowerPvpBuffElementView TowerPvpBuffElementView { get; } = new();

    public Image ImageElementIcon { get; } = Icon(size: 36);

    public KeyedLabel TextElementDamage { get; } = Heading().FontSize(20);

    public KeyedLabel TextDPS { get; } = Outlined(size: 32);

    public Box AttackInfoContainer { get; private set; } = null!;

    public KeyedLabel TextAttack { get; } = Heading().FontSize(28);

    public KeyedLabel TextSpeed { get; } = Heading().FontSize(28);

    public Image ImageImmuneIce { get; } = ImmuneMark("icon_skillnode_top_ice");

    public Image ImageImmuneFire { get; } = ImmuneMark("icon_skillnode_top_fire");

    public Image ImageImmuneLightning { get; } = ImmuneMark("icon_skillnode_top_lightning");

    public Image ImageImmuneCosmic { get; } = ImmuneMark("icon_skillnode_top_cosmic");

    public Widget AttackInfoDetailContainer { get; } = Outlined("TowerInfoAttackCaptionText", 18).Tint(Palette.Lavender);

    public FlowLayout ImmuneInfoContainer { get; private set; } = null!;

    public TowerInfoDetailBtnElementView NewAscendElementView { get; } = new(TowerInfoDetailBtnElementView.BtnIndex.Ascend);

    public TowerInfoDetailBtnElementView NewEvolveElementView { get; } = new(TowerInfoDetailBtnElementView.BtnIndex.Evolve);

    public TowerInfoDetailCharmBtnElementView NewCharmElementView { get; } = new();

    public Button CloseButton { get; private set; } = null!;

    /// <summary>
    /// Init loops over this to give the buttons their callback and line; a button placed in the
    /// card but left out here would get neither.
    /// </summary>
    private IEnumerable<TowerInfoDetailBtnElementView> DetailButtons => [NewAscendElementView, NewEvolveElementView, NewCharmElementView];

    /// <summary>
    /// Turned off together before one is turned on, since Build stacks all four on one spot.
    /// </summary>
    private IEnumerable<Image> ImmuneImages => [ImageImmuneIce, ImageImmuneFire, ImageImmuneLightning, ImageImmuneCosmic];

    protected override Node Build()
    {
        // The attack text and the immunity row share one plate because UpdateAttackInfoAndDPS
        // shows one or the other. The attack overlay fills the card and starts hidden; it holds
        // one bare button over its area, so a click there closes it, and BlockInput keeps clicks
        // from reaching the sheet behind it.
        sheet = Card(
            Row(Metrics.SmallGap,
                Stack(TowerRankBanner, TowerNameText).Height(56).Grow(),
                CloseButton = Button.Close(OnCloseButtonClick)),
            Row(Metrics.SmallGap,
                new Box(Tone.Night.Pill, TowerLevelText).Height(36).Padding(12, 0).Hug(),
                stars,
                Stack().Grow(),
                ImageElementIcon,
                TextElementDamage),
            Plate(Tone.Night,
                Row(Metrics.SmallGap,
                    Icon("icon_sword", 44),
                    TextDPS,
                    AttackInfoDetailContainer,
                    ImmuneInfoContainer = Row(6, Stack(ImageImmuneIce, ImageImmuneFire, ImageImmuneLightning, ImageImmuneCosmic),
                        Outlined("TowerInfoImmuneText", 20).Tint(Palette.Bad)),
                    Stack().Grow(),
                    TowerPvpBuffElementView,
                    Button.Info(OnBtnInfoClick))).Padding(12, 0),
            Plate(Tone.Night, InfoRow(SkillIcon, SkillNameText, SkillDescriptionText)).Padding(12, 8),
            Row(Metrics.SmallGap, NewAscendElementView, NewEvolveElementView, NewCharmElementView),
            AttackInfoContainer = new Box(Palette.Dim, Metrics.Radius).Containing(
                Button.Bare(OnBtnCloseInfoClick,
                    Card(
                        Heading("TowerInfoDetailTitleText"),
                        Row(Metrics.SmallGap,
                            StatTile("TowerInfoAttackText", TextAttack),
                            StatTile("TowerInfoIntervalText", TextSpeed)),
                        Note("TowerInfoDetailHintText")).Padding(Metrics.Gap).Width(440))).Fill().BlockInput().Hidden())
            .Padding(12).Width(608);
        // Takes the finished card as its panel, so it can only be made after sheet is assigned.
        TransitionInAnimation = Attach(new TowerInfoAnimation { BottomPanel = sheet });
        return sheetArea = Stack(sheet).Fill(BelowTheMap);
    }

    /// <summary>Keeps clear of the tower that it shows: under the map, or over it for the towers of the bottom row.</summary>
    private void PlaceSheet(int slot)
    {
        // Slots count from 1, and integer division gives the row from 0. With 5 slots per row and
        // 3 rows, for example, slot 11 gives 10 / 5 = 2, the last row, while slot 10 gives 9 / 5 =
        // 1.
        var overTheMap = (slot - 1) / MapGeometry.SlotsPerRow == MapGeometry.SlotRows - 1;
        // Insets and anchor are both set on every call, since the tower shown before may have left
        // the sheet at the other end.
        sheetArea.Fill(overTheMap ? AboveTheMap : BelowTheMap);
        sheet.Anchor(overTheMap ? Anchor.Top : Anchor.Bottom);
    }

    /// <summary>
    /// The cross is a child of the icon, so switching the returned image on or off takes both
    /// along.
    /// </summary>
    private static Image ImmuneMark(string element) =>
        Icon(element, 40).Containing(Icon("icon_cross", 28).Anchor(Anchor.BottomRight, 6, -6)).Hidden();
}
