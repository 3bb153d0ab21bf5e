/*
 * Turns server time into the calendar that the game uses: the day of the week and the weekly
 * achievement week with its two bounds. A refresh of the server time computes the week through
 * AchievementWeek and assigns it, and a changed week moves the bounds and sets up the player's
 * tasks.
 */
namespace KRV.Services;

public sealed partial class ServerEventService
{
    private const int GetDayOfWeekPeriod = 600;

    private DayOfWeek weekDay;
    private long weekDayComputedAt;

    public DateTime StartingDayOfTheWeeklyAchievementWeek { get; private set; }
    public DateTime EndDayOfTheWeeklyAchievementWeek { get; private set; }

    /// <summary>A new value also gives the player that week's tasks.</summary>
    public int WeeklyAchievementWeek
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            // The bounds follow the server clock, not the assigned value. At 15 days after the
            // first start, 15 / 7 gives week 2, which runs from day 14 up to day 21.
            var weekByClock = ComputeWeeklyAchievementWeek();
            StartingDayOfTheWeeklyAchievementWeek = AchievementWeek.StartOf(weekByClock);
            EndDayOfTheWeeklyAchievementWeek = AchievementWeek.StartOf(weekByClock + 1);
            UserService.InitUserWeeklyAchievement();
            UserService.UpdateHasWeeklyAchievementReward();
            Announce();
        }
    } = AchievementWeek.Unknown;

    private DateTime ServerDate => Common.ConvertEpochToDateTime(GetServerTime());

    /// <summary>Asked on every hit of some towers, so the answer is kept for a while.</summary>
    public DayOfWeek GetServerWeekDay()
    {
        var now = (long)Clock.RealTime;
        // A kept day may outlast midnight UTC by up to the period, since only elapsed
        // Clock.RealTime is compared.
        if (weekDayComputedAt == 0 || now - weekDayComputedAt >= GetDayOfWeekPeriod)
        {
            weekDay = ServerDate.DayOfWeek;
            weekDayComputedAt = now;
        }

        return weekDay;
    }

    public int ComputeWeeklyAchievementWeek() => AchievementWeek.At(ServerDate);

    public void UpdateWeeklyAchievementWeek() => WeeklyAchievementWeek = ComputeWeeklyAchievementWeek();

    public void OnRefreshServerTime()
    {
        // Until a schedule has arrived the week stays Unknown, so no tasks are given out on an
        // unsynced clock.
        if (IsServerTimeSynced)
            UpdateWeeklyAchievementWeek();
    }

    public long GetWeeklyAchievementWeekRemainTime() =>
        IsServerTimeSynced ? Math.Max(0, (long)(EndDayOfTheWeeklyAchievementWeek - ServerDate).TotalSeconds) : 0;
}
