/*
 * Builds the weekly dialog: a countdown and a button to the lifetime achievements above a
 * scrolling list.
 */
namespace KRV.Views;

public partial class WeeklyAchievementPanelView
{
    public Atlas WeeklyAchievementIconAtlas { get; private set; } = null!;

    /// <summary>
    /// Its child order is the order on screen, so the panel sorts the list by moving children to
    /// the front or back.
    /// </summary>
    public FlowLayout WeeklyAchievementElementGrid { get; } = Column(Metrics.SmallGap);

    public ScrollView ListScroll { get; private set; } = null!;

    public Countdown PeriodEnd { get; } = new();

    /// <summary>
    /// The countdown's caption, which the panel writes itself whenever the remaining time changes.
    /// </summary>
    public KeyedLabel PeriodEndText => PeriodEnd.Caption;

    public GameButton AchievementsButton { get; private set; } = null!;

    protected override Node Build()
    {
        WeeklyAchievementIconAtlas = Attach(new Atlas("achievements"));
        return Dialog("WeeklyAchievementsTitleText", OnCloseButtonClick,
            Row(Metrics.Gap, PeriodEnd, AchievementsButton = Button.Square("icon_trophy", OnBtnAchievementClick, Tone.Blue, 56)),
            ListScroll = ScrollList(WeeklyAchievementElementGrid).Height(840)).Toned(Tone.Violet).Tall();
    }
}
