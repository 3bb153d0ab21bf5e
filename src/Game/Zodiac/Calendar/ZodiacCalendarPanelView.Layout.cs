/*
 * Builds the zodiac calendar page: a header with sign, date range and element, a sideways list of
 * day cells, and a legend. Over the page lie a dimmer and a detail dialog that explains a tapped
 * mark. The widgets exposed here are filled and switched elsewhere in the class, and those
 * assigned inside Build are not usable before it has run.
 */
namespace KRV.Views;

public partial class ZodiacCalendarPanelView
{
    /// <summary>
    /// Fixes the number of cells, which are created once with the panel. At 150 wide, seven take
    /// 1050 before the gaps, which is why the row scrolls sideways.
    /// </summary>
    private const int DayCount = 7;

    public List<ZodiacCalendarElementView> ElementViewList { get; } = [.. Enumerable.Range(0, DayCount).Select(_ => new ZodiacCalendarElementView())];

    public ScrollView ScrollRect { get; private set; } = null!;

    public Image ImageZodiacSignIcon { get; } = Icon(size: 96);

    public KeyedLabel TextZodiacName { get; } = Outlined(size: 34);

    public KeyedLabel TextDateRange { get; } = Outlined(size: 22).Tint(Palette.Lavender);

    public Image ImageElement { get; } = Icon(size: 64);

    /// <summary>
    /// Starts hidden and shares its place with the day list, so it can stand in for the cells when
    /// there is no day to show.
    /// </summary>
    public Widget NoDayNote { get; } = EmptyNote("ZodiacCalendarNoDayText", "icon_calendar").Hidden();

    public Widget AlertBlock { get; private set; } = null!;

    public Widget CalendarDetailPanel { get; private set; } = null!;

    public KeyedLabel TextDetail { get; } = Message();

    public Image ImageDetail { get; } = Icon("icon_calendar", 120);

    /// <summary>
    /// The order in the outer stack matters: the dimmer comes after the page and before the dialog,
    /// so it covers the one and not the other. The minimum height of 560 + 16 = 576 keeps room for
    /// a full cell even if the list shows nothing. The dialog's close action and its OK button
    /// share one handler, so both ways out behave alike.
    /// </summary>
    protected override Node Build() => Stack(
        Page("ZodiacCalendarText", OnCloseButtonClick,
            Plate(Tone.Night,
                Row(Metrics.Gap,
                    ImageZodiacSignIcon,
                    Column(4, TextZodiacName.Left(), TextDateRange.Left()).Grow(),
                    Column(0,
                        Button.Bare(OnBtnElementClick, new Box(Tone.Violet.Pill, ImageElement).Fill()).Size(88),
                        Outlined("ZodiacElementText", 18)))).Padding(Metrics.Gap, 10),
            Note("ZodiacCalendarHintText").Tint(Palette.Lavender),
            Stack(
                ScrollRect = ScrollSideways(Row(Metrics.SmallGap, [.. ElementViewList]).Padding(4, 8)).Shaded(),
                NoDayNote).MinSize(height: ZodiacCalendarElementView.CellHeight + 16),
            Legend()),
        AlertBlock = Dim(),
        CalendarDetailPanel = Dialog("ZodiacCalendarDetailTitleText", OnBtnDetailConfirmClick,
            Showcase(Tone.Violet, 180, ImageDetail),
            TextDetail,
            Button.Primary("OkText", OnBtnDetailConfirmClick).Width(280)));

    // What the three marks of a day stand for.
    private static Widget Legend() => Plate(Tone.Night,
        Row(Metrics.Gap,
            Column(4, Icon("icon_zodiac_bonus_6", 48), Outlined("ZodiacPlanetText", 18)).Grow(),
            Column(4, Icon("zodiac_star", 48).Tint(KRVZodiacSerice.GoldenStar), Outlined("ZodiacStarText", 18)).Grow(),
            Column(4, Icon("zodiac_sky_moon3", 48), Outlined("ZodiacMoonText", 18)).Grow())).Padding(Metrics.Gap, 10);
}
