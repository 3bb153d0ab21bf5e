/*
 * Lays out the title, a message, the countdown and three pack rows; the panel writes the time left
 * through TextWeeklyRemain, which is the countdown's own caption.
 */
namespace KRV.Views;

public partial class LimitedCoinPackPanelView
{
    public KeyedLabel TextTitle { get; } = Title();

    public Countdown DayCountdown { get; } = new("PackDayEndsText");

    public KeyedLabel TextWeeklyRemain => DayCountdown.Caption;

    public override IReadOnlyList<LimitedCoinPackElementView> ElementViewList { get; } = [new(), new(), new()];

    protected override Node Build() => Dialog(TextTitle, OnCloseButtonClick,
        Message("LimitedPacksText"),
        DayCountdown,
        Row(12, [.. ElementViewList])).Toned(Tone.Orange);
}
