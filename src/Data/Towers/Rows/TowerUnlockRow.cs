namespace KRV.Models.DB;

/// <summary>A tower that must be freed, and where.</summary>
[Table("tower_unlock")]
public class TowerUnlockRow : IGameDataRow
{
    [Column("tower_id"), PrimaryKey] public int TowerId { get; set; }
    [Column("unlock_type")] public string UnlockType { get; set; } = "";
    [Column("unlock_value")] public long UnlockValue { get; set; }
}
