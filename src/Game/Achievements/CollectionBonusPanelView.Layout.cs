/*
 * Builds the dialog that holds both pages of the collection bonus. MainContainer and
 * DetailContainer are siblings under one shared header, and the panel switches pages by toggling
 * which of them is active. The labels are created with the object, while the containers exist
 * after Build has run.
 */
namespace KRV.Views;

public partial class CollectionBonusPanelView
{
    /// <summary>
    /// Wraps ImageBg, so it is created in Build; the panel shows it on opening and releases it on
    /// closing.
    /// </summary>
    private OfferPicture _background = null!;

    public DialogFrame BonusDialog { get; private set; } = null!;

    public Image ImageBg { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public Widget MainContainer { get; private set; } = null!;

    public KeyedLabel TotalBonusText { get; } = Outlined(size: 64).Tint(Palette.Gold);

    public KeyedLabel CollectionBonusText { get; } = Outlined(size: 28);

    public KeyedLabel LevelBonusText { get; } = Outlined(size: 28);

    public KeyedLabel StarBonusText { get; } = Outlined(size: 28);

    public Widget DetailContainer { get; private set; } = null!;

    public Image DetailIcon { get; } = Icon(size: 72);

    public KeyedLabel DetailSubtotalText { get; } = Outlined(size: 36).Tint(Palette.Gold);

    /// <summary>
    /// The detail page fills these from the top and hides the spare ones, so six is the most lines
    /// a part can show.
    /// </summary>
    public IReadOnlyList<BonusDetailElementView> BonusDetailElementList { get; } = [.. Enumerable.Range(0, 6).Select(_ => new BonusDetailElementView())];

    protected override Node Build()
    {
        _background = new OfferPicture(ImageBg);
        // OnCloseButtonClick doubles as the way back from a detail page, so both pages share this
        // close button.
        return BonusDialog = Dialog("CollectionBonusText", OnCloseButtonClick,
            Stack(ImageBg, LightRays(320).Faded(0.5f),
                Column(4, Outlined("CollectionBonusTotalText", 24), TotalBonusText),
                Button.Info(OnBtnDPSInfoClick).Anchor(Anchor.TopRight, -8, -8)).Height(200),
            MainContainer = Column(Metrics.SmallGap,
                Part(0, "icon_enhance_monster", "MonsterCollectionBonusText", "MonsterCollectionBonusHintText", CollectionBonusText),
                Part(1, "icon_enhance_lv", "MonsterLevelBonusText", "MonsterLevelBonusHintText", LevelBonusText),
                Part(2, "icon_enhance_star", "MonsterStarBonusText", "MonsterStarBonusHintText", StarBonusText)),
            DetailContainer = Column(Metrics.SmallGap,
                Plate(Tone.Night, Row(Metrics.Gap, DetailIcon, Note("CollectionBonusSubtotalText").Left().Grow(), DetailSubtotalText))
                    .Padding(12),
                Well(Column(4, [.. BonusDetailElementList])).Padding(8))).Toned(Tone.Gold);
    }

    /// <summary>
    /// The index goes to OnBtnBonusClick, which adds 2 to get the page, so 0, 1 and 2 must stay in
    /// the order collection, level, star.
    /// </summary>
    private Button Part(int index, string icon, string nameKey, string hintKey, KeyedLabel value) =>
        Button.Bare(() => OnBtnBonusClick(index),
            Card(InfoRow(Icon(icon, 64), nameKey, hintKey, Row(8, value, Icon("icon_arrow_right", 32)))).Padding(12));
}
