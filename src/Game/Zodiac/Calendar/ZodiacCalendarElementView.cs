/*
 * Fills one calendar cell from a ZodiacCalendar entry and passes taps on its marks to the callback
 * from Init. Entries are matched by month and day alone, so NearestDate works out the year before
 * WeekDayOf can name the weekday. ResetSprite drops the two sprites that Init takes from the
 * zodiac atlas.
 */
namespace KRV.Views;

/// <summary>One day of the zodiac calendar: its date, its planet, its star colour and its moon.</summary>
public partial class ZodiacCalendarElementView : BaseElementView
{
    private static readonly Color OtherDayText = new(0.45882353f, 0.5686275f, 0.70980394f, 1);

    /// <summary>
    /// Indexed by DayOfWeek, where Sunday is 0, so the order must not change.
    /// </summary>
    private static readonly string[] WeekDayKeys = ["SunText", "MonText", "TueText", "WedText", "ThuText", "FriText", "SatText"];

    private Action<ZodiacCalendarElementView, int>? cb;

    public ZodiacCalendar? ZodiacCalendar { get; private set; }

    public void Init(ZodiacCalendar day, DateTime today, Action<ZodiacCalendarElementView, int>? callback)
    {
        (ZodiacCalendar, cb) = (day, callback);
        var isToday = day.Month == today.Month && day.Date == today.Day;
        ImageToday.Active = ImageTodayTop.Active = isToday;
        ImageCover.Active = !isToday;
        TextWeekDay.Text = isToday ? UserService.GetUIText("TODAYText") : WeekDayOf(day, today);
        foreach (var text in (KeyedLabel[])[TextWeekDay, TextDate])
        {
            text.Color = isToday ? Color.White : OtherDayText;
            // Today gets the outline that belongs to its font size; 0 removes one that an earlier
            // Init may have set.
            text.OutlineWidth = isToday ? TextStyles.Outlined(text.FontSize).OutlineWidth : 0;
        }

        var atlas = ViewManager.ZodiacAtlas;
        ImageEffectIcon.Sprite = atlas.GetSprite(day.GetDailyBuffIcon());
        TextDate.Text = $"{day.Date}/{day.Month}";
        ImageStar.Color = day.Color == ZodiacColor.Gold ? KRVZodiacSerice.GoldenStar : KRVZodiacSerice.SilverStar;
        ImageMoon.Sprite = atlas.GetSprite(KRVZodiacSerice.GetMoonPhaseSpriteName(day.MoonPhase));
        RefreshLanguage();
    }

    public void BtnEffectClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(this, index);
    }

    public void ResetSprite() => ImageMoon.Sprite = ImageEffectIcon.Sprite = null;

    /// <summary>
    /// A season that crosses New Year shows days of two years, so a day takes the year that puts it nearest today.
    /// A date that no such year has, as 29 February, shows no weekday.
    /// </summary>
    public string WeekDayOf(ZodiacCalendar day, DateTime today) =>
        NearestDate(day.Month, day.Date, today) is { } date ? UserService.GetUIText(WeekDayKeys[(int)date.DayOfWeek]) : "";

    /// <summary>
    /// Tries last year, this year and next year. With today 2 January 2025, 30 December gives 30
    /// December 2024, 3 days away, rather than 30 December 2025, 362 days away.
    /// </summary>
    public static DateTime? NearestDate(int month, int date, DateTime today)
    {
        DateTime? nearest = null;
        for (var year = today.Year - 1; year <= today.Year + 1; year++)
        {
            // The month is tested first because DaysInMonth throws for one outside 1 to 12. A year
            // without the date, such as 2025 for 29 February, is passed over.
            if (month is < 1 or > 12 || date < 1 || date > DateTime.DaysInMonth(year, month))
                continue;
            var candidate = new DateTime(year, month, date, 0, 0, 0, DateTimeKind.Utc);
            // The strict comparison keeps the earlier year if two are equally near.
            if (nearest is not { } best || Math.Abs((candidate - today.Date).TotalDays) < Math.Abs((best - today.Date).TotalDays))
                nearest = candidate;
        }

        // Half a year is the limit, since a yearly date is never farther from its nearest
        // occurrence. It matters for 29 February: on 1 December 2025 the only candidate is in
        // 2024, 641 days away, so the result is null.
        return nearest is { } found && Math.Abs((found - today.Date).TotalDays) <= 183 ? found : null;
    }
}
