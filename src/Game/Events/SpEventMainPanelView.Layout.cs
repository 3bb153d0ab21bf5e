/*
 * Lays out the main panel of a monster event: the tower on its stage with how-to and detail
 * buttons in the corners, then the clock, a hint, the stone balance and the summon button. Build
 * creates the containers, glitter lists and buttons, so it must run before anything draws the
 * event, including a drawing made ahead of the first opening. The rest of the class changes these
 * widgets in place and does not build them again.
 */
using static KRV.Views.SpEventLayout;

namespace KRV.Views;

public partial class SpEventMainPanelView
{
    /// <summary>
    /// One clock widget serves both states; the four properties below that read from it are
    /// shortcuts to its parts and hold nothing themselves.
    /// </summary>
    public EventClock EventClockView { get; } = new();

    public KeyedLabel TextTitle { get; } = Title();

    public Image ImageGlow { get; } = Icon("kit_rays", 340).Tint(Palette.Gold).At(0, 0);

    /// <summary>
    /// Shares the stage with OwnedTowerContainer, and DrawTower keeps exactly one of them active.
    /// </summary>
    public Widget UnknownTowerContainer { get; private set; } = null!;

    public Image ImageUnknownTower { get; } = Icon().Tint(Palette.Ink);

    /// <summary>
    /// Kept apart from the known list because each belongs to its own container; RestartAnimation
    /// starts only the one on view.
    /// </summary>
    public IReadOnlyList<Image> ImageUnknownGlitter { get; private set; } = null!;

    public Widget OwnedTowerContainer { get; private set; } = null!;

    public Image ImageKnownTower { get; } = Icon();

    public IReadOnlyList<Image> ImageKnownGlitter { get; private set; } = null!;

    public StarRow StarRow { get; } = new(36);

    /// <summary>
    /// The images that DrawTower hands over to show the gacha level of an owned tower.
    /// </summary>
    public IReadOnlyList<Image> ImageStars => StarRow.Stars;

    public Widget SpStartedContainer => EventClockView.SpStartedContainer;

    public Widget SpWaitingContainer => EventClockView.SpWaitingContainer;

    public KeyedLabel SpTimeRemainText => EventClockView.SpTimeRemainText;

    public KeyedLabel SpStartRemainText => EventClockView.SpStartRemainText;

    public Image ImageUltraStone1 { get; } = Icon();

    public Image ImageUltraStone2 { get; } = Icon();

    public KeyedLabel UltraStoneValueText { get; } = Outlined(size: 24);

    public KeyedLabel SummonAmountText { get; } = Outlined();

    /// <summary>
    /// Sits at the end of the balance pill and is active only while a summon is on offer that the
    /// stones do not cover.
    /// </summary>
    public Button BtnBuyStones { get; private set; } = null!;

    public GameButton BtnSummon { get; private set; } = null!;

    /// <summary>
    /// Takes the place of BtnSummon before selling starts and once the tower has no further gacha
    /// level.
    /// </summary>
    public GameButton BtnOkay { get; private set; } = null!;

    protected override Node Build()
    {
        // Each call makes its own holder, so the two containers do not share sparkles; both must
        // exist before the tree below uses them.
        ImageUnknownGlitter = Sparkles(out var unknownSparkles);
        ImageKnownGlitter = Sparkles(out var knownSparkles);
        return Dialog(TextTitle, OnCloseButtonClick,
            Showcase(Tone.Violet, StageHeight,
                ImageGlow,
                UnknownTowerContainer = Stack(ImageUnknownTower.Size(TowerSize), unknownSparkles,
                    Outlined(size: 96).Saying("?")).Size(TowerSize),
                OwnedTowerContainer = Stack(ImageKnownTower.Size(TowerSize), knownSparkles,
                    StarRow.Anchor(Anchor.Bottom, 0, -4)).Size(TowerSize),
                Button.Info(OnBtnHowToPlayClick).Anchor(Anchor.TopRight, -8, -8),
                Button.Square("icon_search", OnBtnMonsterDetailClick).Anchor(Anchor.TopLeft, 8, -8)),
            EventClockView,
            Note("SpEventSummonHintText"),
            StoneBalance(ImageUltraStone1, UltraStoneValueText, BtnBuyStones = MoreStones(OnBtnBuyStonesClick)),
            Stack(
                BtnSummon = SummonButton("SpEventSummonNowText", OnBtnSummonNowClick, ImageUltraStone2, SummonAmountText),
                BtnOkay = Button.Primary("OkText", OnBtnOkayClick)).Width(320)).Toned(Tone.Violet);
    }
}
