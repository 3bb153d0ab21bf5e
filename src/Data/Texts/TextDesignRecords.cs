namespace KRV.Business;

/// <inheritdoc/>
public sealed class UIText : UITextRow;

/// <inheritdoc/>
public sealed class OtherText : OtherTextRow;

/// <inheritdoc/>
public sealed class ScheduleNotification : ScheduleNotificationRow;
