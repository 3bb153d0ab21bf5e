/*
 * Builds the widgets of the super-mythical panel in two alternative sets, which Init switches by
 * whether the player owns a stone. With a stone, a carousel of three towers appears in the picture
 * box and the stats, skill and choose button below it; without one, the lone stone and the pitch
 * with its two buttons. Widgets assigned inside Build are null until it has run, so it must come
 * before Init.
 */
namespace KRV.Views;

public partial class SuperMythicalSummonPanelView
{
    private static readonly Color InTheWings = Color.Rgb(0x9a8cc8);

    /// <summary>
    /// Does not start by itself: Init starts it through RestartAnimation and Close stops it.
    /// </summary>
    private readonly Widget glitter = Glitter(startsItself: false);
    private readonly Image loneStone = Icon(CurrencyIcon.IconSuperMythicalStone, 168).At(0, 0).With(PositionObject.Bob());

    public Image ImageGate { get; } = Icon().Fit(ImageFit.Cover).Fill(Metrics.Outline);

    /// <summary>
    /// The stone owner's view is split over two containers because one part lies inside the picture
    /// box and the other below it. Both must be switched together.
    /// </summary>
    public Widget HaveSuperMythicalBehindContainer { get; private set; } = null!;

    public Widget HaveSuperMythicalContainer { get; private set; } = null!;

    public Widget NoSuperMythicalContainer { get; private set; } = null!;

    public Image ImageMainSummon { get; } = Icon(size: 216).At(0, 8).With(PositionObject.Bob(6));

    /// <summary>
    /// The neighbours mirror each other at 188 either side of the middle. Half the main picture and
    /// half a neighbour make 108 + 52 = 160, which leaves a gap of 28; a larger main picture needs
    /// a wider offset.
    /// </summary>
    public Image ImageSummonLeft { get; } = Icon(size: 104).Tint(InTheWings).At(-188, 8);

    public Image ImageSummonRight { get; } = Icon(size: 104).Tint(InTheWings).At(188, 8);

    public KeyedLabel TowerNameText { get; } = Outlined(size: 32);

    /// <summary>
    /// Filled by LoadPicture, unlike the tower pictures, which are given a sprite directly, so it
    /// has to be released on every change of tower and on Close.
    /// </summary>
    public Image SkillIcon { get; } = Icon(size: 80);

    public KeyedLabel SkillNameText { get; } = Heading().FontSize(22);

    public KeyedLabel SkillDescriptionText { get; } = Note();

    public Image ImageElementIcon { get; } = Icon(size: 32);

    public KeyedLabel TextElement { get; } = Heading().FontSize(22);

    public KeyedLabel TextAttack { get; } = Heading().FontSize(24);

    public KeyedLabel TextSpeed { get; } = Heading().FontSize(24);

    public Button BtnLeft { get; private set; } = null!;

    public Button BtnRight { get; private set; } = null!;

    public GameButton BtnChoose { get; private set; } = null!;

    protected override Node Build() => Dialog("SuperMythicalTitleText", OnCloseButtonClick,
        new Box(Tone.Night.Plate,
            ImageGate,
            loneStone,
            HaveSuperMythicalBehindContainer = Stack(
                ImageSummonLeft,
                ImageSummonRight,
                ImageMainSummon,
                TowerNameText.Dock(Anchor.Bottom, 88).Offset(0, 20),
                BtnLeft = Button.Square("icon_arrow_left", OnBtnLeftClick).Anchor(Anchor.BottomLeft, 12, 12),
                BtnRight = Button.Square("icon_arrow_right", OnBtnRightClick).Anchor(Anchor.BottomRight, -12, 12)),
            glitter).Height(360),
        HaveSuperMythicalContainer = Column(Metrics.Gap,
            Row(Metrics.SmallGap,
                StatTile("SummonElementText", Row(4, ImageElementIcon, TextElement)),
                StatTile("SummonAttackText", TextAttack),
                StatTile("SummonSpeedText", TextSpeed)),
            Plate(Tone.Night, InfoRow(SkillIcon, SkillNameText, SkillDescriptionText)).Height(160),
            BtnChoose = Button.Primary("SuperMythicalChooseText", OnBtnIChooseUClick, CurrencyIcon.IconSuperMythicalStone)),
        NoSuperMythicalContainer = Column(Metrics.Gap,
            Message("SuperMythicalPitchText"),
            ButtonRow(
                Button.Secondary("SuperMythicalSeeAllText", OnBtnCollectionBtnClick),
                Button.Primary("SuperMythicalGetStoneText", OnBtnGoToSuperMythicalPackClick))));
}
