/*
 * Shows the zodiac season on a hub card. RefreshForShow reads the season's end and the unlocking
 * map, then shows the lock or opens the card. While the lock is hidden, the base class's OnUpdate
 * calls UpdateTimer, which counts down on the event server's time.
 */
namespace KRV.Views;

/// <summary>The zodiac season's card.</summary>
public sealed class SelectMap2ZodiacEventElementView() : SelectMap2EventElementView(EventMapEnum.Zodiac, "map_icon_sky")
{
    public void RefreshForShow()
    {
        RefreshLanguage();
        BtnEnter.Active = true;
        UpdateTimer();
        Countdown.EndTime = ZodiacService.GetCurrentZodiacSeasonEndTime();
        var unlockMapId = UserService.GetConfigInt(GeneralConfigKey.NewUnlockZodiacMapId);
        if (!UserService.IsFinishMap(unlockMapId))
        {
            ShowLocked(unlockMapId);
            SeasonCountDownText.Text = "";
            return;
        }

        LockContainer.Active = false;
        var season = ZodiacService.GetCurrentZodiacSeason();
        // An unlocked card without a season hides the time and blanks the name.
        ImageRemainBg.Active = season != null;
        TextEventName.Text = season == null ? "" : UserService.GetOtherText(OtherTextType.ZodiacSeasonName, season.SeasonId);
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        TextEventTitle.Text = UserService.GetUIText("ZodiacEventText");
    }

    public override void UpdateTimer() => CountDown(ServerEventService.GetServerTime());
}
