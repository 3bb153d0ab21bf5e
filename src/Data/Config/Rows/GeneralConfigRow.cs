namespace KRV.Models.DB;

/// <summary>One numeric setting. Whole numbers are truncated and percentages are whole percent.</summary>
[Table("general_config")]
public class GeneralConfigRow : IGameDataRow
{
    [Column("general_config_id"), PrimaryKey, AutoIncrement] public int GeneralConfigId { get; set; }
    [Column("key")] public string Key { get; set; } = "";
    [Column("value")] public float Value { get; set; }
}
