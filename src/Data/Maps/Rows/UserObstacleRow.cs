/*
 * Keeps the health of the obstacle in one slot.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserObstacle"/>.</summary>
[Table("user_obstacle")]
public class UserObstacleRow : ObservableRecord, IDataAccessObject
{
    [Column("user_obstacle_id"), PrimaryKey, AutoIncrement] public int UserObstacleId { get; set; }
    [Column("slot")] public int Slot { get; set; }
    /// <summary>
    /// Assigned through the inherited Set, unlike the plain properties above.
    /// </summary>
    [Column("health")] public int Health { get; set => Set(ref field, value); }
}
