/*
 * Adds three developer overrides to a calendar day and derives the day's buff and icon from the
 * result. DailyPlanet, Color and MoonPhase look at their static override first and fall back to
 * the row's own value, while their setters write only the row. ZodiacDailyBuff and
 * GetDailyBuffIcon read DailyPlanet, and so follow an override too.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class ZodiacCalendar : ZodiacCalendarRow
{
    static ZodiacCalendar() => Statics.OnReset(() => (CheatDailyPlanet, CheatColor, CheatMoonPhase) = (0, 0, 0));

    /// <summary>In a developer build, an override that is not None replaces the value of every day.</summary>
    public static ZodiacDailyPlanet CheatDailyPlanet { get; set; }

    /// <inheritdoc cref="CheatDailyPlanet"/>
    public static ZodiacColor CheatColor { get; set; }

    /// <inheritdoc cref="CheatDailyPlanet"/>
    public static ZodiacMoonPhase CheatMoonPhase { get; set; }

    /// <summary>
    /// Hides the row's property rather than overriding it, so code that holds the day as a
    /// ZodiacCalendarRow gets the row's own planet.
    /// </summary>
    public new ZodiacDailyPlanet DailyPlanet
    {
        get => CheatDailyPlanet != ZodiacDailyPlanet.None && CheatsApply ? CheatDailyPlanet : base.DailyPlanet;
        set => base.DailyPlanet = value;
    }

    public new ZodiacColor Color
    {
        get => CheatColor != ZodiacColor.None && CheatsApply ? CheatColor : base.Color;
        set => base.Color = value;
    }

    public new ZodiacMoonPhase MoonPhase
    {
        get => CheatMoonPhase != ZodiacMoonPhase.None && CheatsApply ? CheatMoonPhase : base.MoonPhase;
        set => base.MoonPhase = value;
    }

    /// <summary>
    /// The cast relies on both enums sharing their numbers: Saturn, 3, becomes SaturnTargetAttBuff,
    /// 3.
    /// </summary>
    public ZodiacDailyBuff ZodiacDailyBuff =>
        DailyPlanet is >= ZodiacDailyPlanet.Jupiter and <= ZodiacDailyPlanet.Mercury
            ? (ZodiacDailyBuff)DailyPlanet
            : ZodiacDailyBuff.None;

    private static bool CheatsApply => ApplicationDetails.CurrentDetails.EnableCheat;

    /// <summary>
    /// The icon numbers do not follow the enum's: Moon is 5 there, but has icon 1.
    /// </summary>
    public string GetDailyBuffIcon() => DailyPlanet switch
    {
        ZodiacDailyPlanet.Moon => "icon_zodiac_bonus_1",
        ZodiacDailyPlanet.Mercury => "icon_zodiac_bonus_2",
        ZodiacDailyPlanet.Saturn => "icon_zodiac_bonus_3",
        ZodiacDailyPlanet.Jupiter => "icon_zodiac_bonus_4",
        ZodiacDailyPlanet.Venus => "icon_zodiac_bonus_5",
        ZodiacDailyPlanet.Mars => "icon_zodiac_bonus_6",
        ZodiacDailyPlanet.Sun => "icon_zodiac_bonus_7",
        _ => "",
    };
}
