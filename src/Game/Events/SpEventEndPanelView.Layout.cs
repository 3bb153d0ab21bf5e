/*
 * Lays out the end panel of a monster event: the tally, the tower on a violet stage, the stone
 * balance and the buttons. Widgets with an initializer exist as soon as the panel object does,
 * while those declared with null! are assigned inside Build, so Build must have run before Init or
 * Close touches them. The other half of the class fills in the texts and sprites and switches
 * between the widgets that share a place.
 */
using static KRV.Views.SpEventLayout;

namespace KRV.Views;

public partial class SpEventEndPanelView
{
    public Image ImageEnemy { get; } = Icon();

    public KeyedLabel CaughtText { get; } = Outlined(size: 28);

    public KeyedLabel UltraStonesEarnedText { get; } = Outlined(size: 28);

    public Image ImageGlow { get; } = Icon("kit_rays", 300).Tint(Palette.Gold).At(0, 0);

    public Widget UnknownTowerContainer { get; private set; } = null!;

    public Image ImageUnknownTower { get; } = Icon().Tint(Palette.Ink);

    /// <summary>
    /// RestartAnimation runs either this list or ImageKnownGlitter, depending on whether the tower
    /// is owned.
    /// </summary>
    public IReadOnlyList<Image> ImageUnknownGlitter { get; private set; } = null!;

    public Widget OwnedTowerContainer { get; private set; } = null!;

    public IReadOnlyList<Image> ImageKnownGlitter { get; private set; } = null!;

    public Image ImageKnownTower { get; } = Icon();

    public StarRow StarRow { get; } = new(32);

    public IReadOnlyList<Image> ImageStars => StarRow.Stars;

    public Image ImageUltraStone1 { get; } = Icon();

    public KeyedLabel UltraStoneValueText { get; } = Outlined(size: 24);

    public Image ImageUltraStone2 { get; } = Icon();

    public KeyedLabel SummonAmountText { get; } = Outlined();

    public GameButton BtnSummon { get; private set; } = null!;

    public GameButton BtnOkay { get; private set; } = null!;

    public KeyedLabel ReturnText { get; } = Message();

    protected override Node Build()
    {
        // Has to come before the Dialog expression, which places the holder handed back through
        // the out parameter.
        ImageUnknownGlitter = Sparkles(out var unknownSparkles);
        ImageKnownGlitter = Sparkles(out var knownSparkles);
        // One size for both containers, so the swap from silhouette to owned tower happens in the
        // same 180 square.
        const float tower = 180;
        return Dialog("SpEventEndTitleText", OnCloseButtonClick,
            EndTally(ImageEnemy, CaughtText, UltraStonesEarnedText),
            Showcase(Tone.Violet, 220,
                ImageGlow,
                UnknownTowerContainer = Stack(ImageUnknownTower.Size(tower), unknownSparkles, Outlined(size: 80).Saying("?")).Size(tower),
                OwnedTowerContainer = Stack(ImageKnownTower.Size(tower), knownSparkles, StarRow.Anchor(Anchor.Bottom, 0, -4)).Size(tower),
                Button.Square("icon_search", OnBtnMonsterDetailClick).Anchor(Anchor.TopLeft, 8, -8)),
            ReturnText,
            StoneBalance(ImageUltraStone1, UltraStoneValueText),
            Stack(
                BtnSummon = SummonButton("SpEventSummonNowText", OnBtnSummonNowClick, ImageUltraStone2, SummonAmountText),
                BtnOkay = Button.Primary("OkText", OnBtnOkayClick)).Width(320)).Toned(Tone.Violet);
    }
}
