/*
 * Fills a strip of day cells from the season's calendar and explains a mark when it is tapped.
 * Init hands each day it finds to the cell at the same position, with ElementBtnEffectClick as the
 * tap handler; that handler opens the detail panel, picks a text by mark index and has
 * ShowDetailPicture copy the tapped picture. The atlas is shared with other pages, so Init notes
 * whether it was already loaded and Close releases it only if it was not. Close ends by handing
 * control back through the stored callback.
 */
namespace KRV.Views;

/// <summary>The days of the season around today, each with the planet, star colour and moon that the battle takes.</summary>
public partial class ZodiacCalendarPanelView : BasePanelView
{
    private UserZodiacSeason userZodiacSeason = null!;
    private bool needReleaseAtlas;
    private Action? cb;

    public void Init(UserZodiacSeason season, long today, Action? callback)
    {
        (userZodiacSeason, cb) = (season, callback);
        AlertBlock.Active = CalendarDetailPanel.Active = false;
        var atlas = ViewManager.ZodiacAtlas;
        // Must be read before atlas.Init: when another page, such as the lobby, already has the
        // atlas loaded, the release is left to that page.
        needReleaseAtlas = !atlas.IsSpriteLoaded;
        atlas.Init();

        var date = Common.ConvertEpochToDateTime(today);
        var days = UserService.GetZodiacCalendarGroup(season.SeasonId).GetDaysZodiacCalendars(date.Month, date.Day, ElementViewList.Count);
        ZodiacCalendarElementView? todayCell = null;
        foreach (var (index, day) in days.Index())
        {
            // A null day is skipped but keeps its index, so later days stay in their own cells:
            // with days 0 and 2 found, cell 1 is passed over.
            if (day == null)
                continue;
            var cell = ElementViewList[index];
            cell.Init(day, date, ElementBtnEffectClick);
            if (todayCell == null && cell.ImageToday.Active)
                todayCell = cell;
        }

        // A cell no day was ever shown in would stand empty: without any, the strip says there is no day to read.
        foreach (var cell in ElementViewList)
            cell.Active = cell.ZodiacCalendar != null;
        NoDayNote.Active = ElementViewList.All(cell => cell.ZodiacCalendar == null);

        var design = season.ZodiacSeason;
        ImageZodiacSignIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(KRVZodiacSerice.GetZodiacSignIconName(design.ZodiacSign));
        TextZodiacName.Text = UserService.GetOtherText(OtherTextType.ZodiacName, (int)design.ZodiacSign);
        TextDateRange.Text = $"{design.StartDate}/{design.StartMonth} - {design.EndDate}/{design.EndMonth}";
        // The same four elements have a text under index 3 in ElementBtnEffectClick, so a new
        // element needs both an entry here and one there.
        if (design.Element is ElementType.Normal or ElementType.Fire or ElementType.Ice or ElementType.Lightning)
            ImageElement.Sprite = ViewManager.GetElementIcon(design.Element);
        // Today's cell goes to the middle of the strip once it is laid out; the first days stay flush left.
        if (todayCell != null)
            AtEndOfFrame(() => ScrollRect.ScrollTo(todayCell));
        RefreshLanguage();
    }

    public void OnBtnElementClick()
    {
        SoundManager.PlayButtonGeneral();
        // The element belongs to the season and not to a day, so no cell is passed; the picture
        // then falls back to ImageElement.
        ElementBtnEffectClick(null, 3);
    }

    public void ElementBtnEffectClick(ZodiacCalendarElementView? cell, int index)
    {
        AlertBlock.Active = CalendarDetailPanel.Active = true;
        ShowDetailPicture(cell, index);
        var day = cell?.ZodiacCalendar;
        // The index tells which mark was tapped: 0 planet, 1 star colour, 2 moon phase, 3 season
        // element. Index 2 on a full-moon day gives CalendarFullMoonText. ShowDetailPicture relies
        // on the same numbers, so change both together.
        var key = index switch
        {
            0 => day?.DailyPlanet switch
            {
                ZodiacDailyPlanet.Jupiter => "CalendarJupiterText",
                ZodiacDailyPlanet.Venus => "CalendarVenusText",
                ZodiacDailyPlanet.Saturn => "CalendarSaturnText",
                ZodiacDailyPlanet.Sun => "CalendarSunText",
                ZodiacDailyPlanet.Moon => "CalendarMoonText",
                ZodiacDailyPlanet.Mars => "CalendarMarsText",
                ZodiacDailyPlanet.Mercury => "CalendarMercuryText",
                _ => null,
            },
            1 => day?.Color switch
            {
                ZodiacColor.Gold => "CalendarGoldText",
                ZodiacColor.Silver => "CalendarSilverText",
                _ => null,
            },
            2 => day?.MoonPhase switch
            {
                ZodiacMoonPhase.NewMoon => "CalendarNewMoonText",
                ZodiacMoonPhase.FirstQuarter or ZodiacMoonPhase.LastQuarter => "CalendarQuarterText",
                ZodiacMoonPhase.FullMoon => "CalendarFullMoonText",
                _ => null,
            },
            3 => userZodiacSeason.ZodiacSeason.Element switch
            {
                ElementType.Normal => "CalendarNormalText",
                ElementType.Fire => "CalendarFireText",
                ElementType.Ice => "CalendarIceText",
                ElementType.Lightning => "CalendarLightningText",
                _ => null,
            },
            _ => null,
        };
        if (key != null)
            TextDetail.Text = UserService.GetUIText(key);
    }

    public void OnBtnDetailConfirmClick()
    {
        SoundManager.PlayButtonGeneral();
        AlertBlock.Active = CalendarDetailPanel.Active = false;
    }

    public override void Close()
    {
        // The cells reset their sprites before the atlas may be released below.
        foreach (var cell in ElementViewList)
            cell.ResetSprite();
        if (needReleaseAtlas)
        {
            ViewManager.ZodiacAtlas.Release();
            needReleaseAtlas = false;
        }

        base.Close();
        // The callback is taken and cleared in one step, so a second Close cannot call it again,
        // and it runs only after base.Close.
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }

    /// <summary>The explanation shows the mark that was tapped.</summary>
    private void ShowDetailPicture(ZodiacCalendarElementView? cell, int index)
    {
        // The colour is copied along with the sprite, so a tint on the tapped mark carries over to
        // the detail picture.
        var picture = (cell, index) switch
        {
            ({ } day, 0) => day.ImageEffectIcon,
            ({ } day, 1) => day.ImageStar,
            ({ } day, 2) => day.ImageMoon,
            _ => ImageElement,
        };
        (ImageDetail.Sprite, ImageDetail.Color) = (picture.Sprite, picture.Color);
    }
}
