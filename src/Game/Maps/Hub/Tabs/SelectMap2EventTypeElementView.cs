/*
 * Adds a season countdown to the events tab. Each refresh hides the time plate and, if the tab is
 * unlocked, asks for the league info; the answer picks the later season end and shows the plate,
 * which OnUpdate then steps until the countdown is over. The chosen season also decides which
 * server clock is read.
 */
namespace KRV.Views;

/// <summary>
/// Tells which season the countdown runs to, and so which clock it is measured against.
/// </summary>
public enum CountDownEnum
{
    Pvp = 0,
    Zodiac = 1,
}

/// <summary>The events tab, which counts down to the end of the league season or the zodiac season, whichever is later.</summary>
public sealed partial class SelectMap2EventTypeElementView()
    : SelectMap2MTypeBtnElementView(MapTypeEnum.Events, "SelectMapEventTabText", "icon_trophy")
{
    private readonly SeasonCountdown countdown = new();
    private CountDownEnum countDown;

    public override void UpdateElementView()
    {
        base.UpdateElementView();
        // Hidden first, so that an earlier season's time does not linger if the answer brings no
        // end.
        ImageTimeBg.Active = false;
        if (ImageLockBg.Active)
            return;
        ServerPvpService.GetPvpInfo(ShowSeasonEnd);
    }

    protected override void OnUpdate()
    {
        if (ImageLockBg.Active || !ImageTimeBg.Active)
            return;
        // A false result means the time is up; hiding the plate also stops further steps through
        // the guard above.
        if (!countdown.Step(Clock(), TextRemainTime))
            ImageTimeBg.Active = false;
    }

    private void ShowSeasonEnd(PvpInfo? info)
    {
        // Zero stands for no season. With ends 0 and 500 the zodiac's 500 is taken; equal ends
        // also go to the zodiac.
        var pvpEnd = PvpSeasonEnd(info);
        var zodiacEnd = ZodiacService.GetCurrentZodiacSeasonEndTime();
        if (pvpEnd <= 0 && zodiacEnd <= 0)
            return;
        (countDown, countdown.EndTime) = zodiacEnd >= pvpEnd ? (CountDownEnum.Zodiac, zodiacEnd) : (CountDownEnum.Pvp, pvpEnd);
        ImageTimeBg.Active = true;
        // Stepped at once, so the label is written before the next update.
        countdown.Step(Clock(), TextRemainTime);
    }

    /// <summary>
    /// The player's active season comes first; otherwise the announced one counts only if it is
    /// still running and the player has an entry for it. Without info or a server time the answer
    /// is 0.
    /// </summary>
    private long PvpSeasonEnd(PvpInfo? info)
    {
        var pvpNow = ServerPvpService.GetNowServerTime();
        if (info == null || pvpNow <= 0)
            return 0;
        if (UserService.GetActiveUserPvpSeason() is { } active)
            return active.SeasonEnd;
        return pvpNow < info.EndTime && UserService.GetUserPvpSeason(info.SeasonId) != null ? info.EndTime : 0;
    }

    /// <summary>
    /// Reads countDown, so that must be set before the countdown is stepped.
    /// </summary>
    private long Clock() => countDown == CountDownEnum.Zodiac ? ServerEventService.GetServerTime() : ServerPvpService.GetNowServerTime();
}
