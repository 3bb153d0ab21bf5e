/*
 * Builds the rates window: one plate for each kind of summon, with a line for each rarity that it
 * lists. Rates lays out a plate and calls Line for its rows, and Line also records each label in
 * RateTexts. RefreshByLevel later walks that list to fill in the numbers, so a new plate or rarity
 * added through Rates is filled without further code. Build has to run before Init, since it
 * creates the containers and arrows that Init uses.
 */
using static KRV.Business.TowerRarity;

namespace KRV.Views;

public partial class GachaRatePanelView
{
    /// <summary>The rate of each kind of summon and rarity that the window lists.</summary>
    // A list, where a table keyed by the pair had its lookups compiled while the rates first opened.
    public List<RateText> RateTexts { get; } = [];

    public KeyedLabel TextSummonLv { get; } = Outlined(size: 36);

    /// <summary>
    /// Shown only below the level that unlocks mythical summons, together with
    /// LockedGachaBackground; EtMContainer takes over from that level on.
    /// </summary>
    public Widget RtLContainer { get; private set; } = null!;

    public Widget EtMContainer { get; private set; } = null!;

    public Widget LockedGachaBackground { get; private set; } = null!;

    public KeyedLabel UnlockAtSummonLvText { get; } = Body();

    public Button BtnLeft { get; private set; } = null!;

    public Button BtnRight { get; private set; } = null!;

    // The window keeps one height, so that the arrows stay under the finger from level to level.
    protected override Node Build() => Dialog("SummonRatesTitleText", OnCloseButtonClick,
        Stack(
            Row(12, Heading("SummonLevelText"), Icon("summon_level_badge", 88).Containing(TextSummonLv)),
            BtnLeft = Button.Square("icon_arrow_left", () => OnBtnLeftRightClick(0)).Anchor(Anchor.Left),
            BtnRight = Button.Square("icon_arrow_right", () => OnBtnLeftRightClick(1)).Anchor(Anchor.Right)),
        Rates(GachaCurrencyTypeEnum.Orb, TowerRarity.Common, Rare, Epic, Legendary),
        RtLContainer = Rates(GachaCurrencyTypeEnum.OrbRare, Rare, Epic, Legendary),
        Rates(GachaCurrencyTypeEnum.Gem, Rare, Epic, Legendary),
        EtMContainer = Rates(GachaCurrencyTypeEnum.Mythical, Epic, Legendary, Mythical),
        LockedGachaBackground = Well(InfoRow(
            Icon("summon_kind_mythical", 64), "SummonKindMythicalText", UnlockAtSummonLvText, Icon("icon_lock", 48))),
        Note("SummonRatesHintText")).Tall(920);

    /// <summary>
    /// The rarities are text keys, and their order here is the order of the lines on the plate.
    /// </summary>
    private Box Rates(GachaCurrencyTypeEnum kind, params string[] rarities)
    {
        var (tone, picture, nameKey) = SummonKindLook.Of(kind);
        var lines = Column([.. rarities.Select(rarity => Line(kind, rarity))]);
        return Plate(tone, Row(Metrics.Gap,
            Column(Icon(picture, 88), Heading(nameKey).FontSize(20)).Width(176),
            new Box(Palette.Ink.WithAlpha(0.72f), 14).Containing(lines).Padding(14, 8).Grow())).Padding(12).Grow();
    }

    private FlowLayout Line(GachaCurrencyTypeEnum kind, string rarity)
    {
        var text = Outlined(size: 21);
        // Registering the label is what connects the line to its number; a label left out of the
        // list would never get a rate.
        RateTexts.Add(new(kind, rarity, text));
        // The label sits directly in the row because RefreshByLevel hides a line through
        // text.Parent. A wrapper around the label would be hidden in its place, leaving the
        // rarity's name on show.
        return Row(Outlined(rarity + "Text", 21).Tint(Tone.OfRarity(rarity).Top).Left().Grow(), text).Height(30);
    }

    /// <summary>
    /// Ties a label to the kind and rarity by which its rate is looked up. It holds the very label
    /// in the row, so setting its text changes the window.
    /// </summary>
    public sealed class RateText(GachaCurrencyTypeEnum kind, string rarity, KeyedLabel text)
    {
        public GachaCurrencyTypeEnum Kind => kind;

        public string Rarity => rarity;

        public KeyedLabel Text => text;
    }
}
