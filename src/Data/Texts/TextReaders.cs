namespace KRV.Models;

/// <summary>Reads the ui_text table.</summary>
public static class UITextDao
{
    public static IEnumerable<UIText> GetAll() => GameTable<UITextRow, UIText>.All();
}

/// <summary>Reads the other_text table.</summary>
public static class OtherTextDao
{
    public static IEnumerable<OtherText> GetAll() => GameTable<OtherTextRow, OtherText>.All();
}

/// <summary>Reads the schedule_notification table.</summary>
public static class ScheduleNotificationDao
{
    public static IEnumerable<ScheduleNotification> GetAll() => GameTable<ScheduleNotificationRow, ScheduleNotification>.All();
}
