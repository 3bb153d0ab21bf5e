/*
 * Sets the season's end and the unlocking map for an entry row, and leaves the choice between
 * enter button and lock to the inherited ShowOpen.
 */
namespace KRV.Views;

/// <summary>A row that leads to the zodiac season.</summary>
public sealed class NewSelectMapZodiacElementView() : SeasonEntryElementView("map_icon_sky", "ZodiacEventText")
{
    private Action? cb;

    public void Init(Action? cb)
    {
        this.cb = cb;
        Init();
    }

    public void RefreshForShow()
    {
        // Comes first, because ShowOpen may step the countdown at once.
        EndTime = ZodiacService.GetCurrentZodiacSeasonEndTime();
        ShowOpen(IsZodiacUnLock(), GetZodiacUnlockMapId());
    }

    public bool IsZodiacUnLock() => UserService.IsFinishMap(GetZodiacUnlockMapId());

    public int GetZodiacUnlockMapId() => UserService.GetConfigInt(GeneralConfigKey.NewUnlockZodiacMapId);

    public override void OnEnterButtonClick() => cb?.Invoke();

    protected override long ServerTime() => ServerEventService.GetServerTime();
}
