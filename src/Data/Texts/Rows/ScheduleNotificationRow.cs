/*
 * Maps the schedule_notification table with three text columns of its own; it does not derive from
 * LocalizedText, so its rows have no GetText.
 */
namespace KRV.Models.DB;

/// <summary>A local notification, in English and Chinese only.</summary>
[Table("schedule_notification")]
public class ScheduleNotificationRow : IGameDataRow
{
    [Column("schedule_notification_id"), PrimaryKey, AutoIncrement] public int ScheduleNotificationId { get; set; }
    [Column("text_en")] public string TextEN { get; set; } = "";
    [Column("text_zhtw")] public string TextZHTW { get; set; } = "";
    [Column("text_zhcn")] public string TextZHCN { get; set; } = "";
}
