/*
 * Stores two flags per enemy id, both false in a new record; changes to them go through the
 * inherited Set.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserEnemy"/>.</summary>
[Table("user_enemy")]
public class UserEnemyRow : ObservableRecord, IDataAccessObject
{
    [Column("enemy_id"), PrimaryKey] public int EnemyId { get; set; }
    [Column("is_unlocked")] public bool IsUnlocked { get; set => Set(ref field, value); }
    [Column("is_new")] public bool IsNew { get; set => Set(ref field, value); }
}
