namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserTowerUnlock"/>.</summary>
[Table("user_tower_unlock")]
public class UserTowerUnlockRow : ObservableRecord, IDataAccessObject
{
    [Column("tower_id"), PrimaryKey] public int TowerId { get; set; }
    [Column("unlocked")] public bool Unlocked { get; set; }
}
