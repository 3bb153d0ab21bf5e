/*
 * Lays out the dialog: two tabs, two countdowns side by side, and one row of cards. Both tabs draw
 * into the same cards, so a switch refills them.
 */
namespace KRV.Views;

public partial class SummoningPackPanelView
{
    /// <summary>
    /// Null until Build assigns it; Init already writes its selected state.
    /// </summary>
    public TabButton BtnMonthly { get; private set; } = null!;

    public TabButton BtnWeekly { get; private set; } = null!;

    public Countdown MonthlyCountdown { get; } = new("PackMonthEndsText");

    public Countdown WeeklyCountdown { get; } = new("PackWeekEndsText");

    public KeyedLabel TextMonthlyRemain => MonthlyCountdown.Caption;

    public KeyedLabel TextWeeklyRemain => WeeklyCountdown.Caption;

    public override IReadOnlyList<SummoningPackElementView> ElementViewList { get; } = [new(), new(), new()];

    protected override Node Build() => Dialog("SummoningPackTitleText", OnCloseButtonClick,
        new TabBar(
            BtnMonthly = new TabButton("MonthlyPacksText", OnBtnMonthly, "icon_calendar"),
            BtnWeekly = new TabButton("WeeklyPacksText", OnBtnWeekly, "icon_clock")),
        Row(Metrics.SmallGap, MonthlyCountdown, WeeklyCountdown),
        Row(12, [.. ElementViewList])).Toned(Tone.Violet);
}
