namespace KRV.Models.DB;

/// <summary>A rock of the battle map and its starting health.</summary>
[Table("obstacle")]
public class ObstacleRow : IGameDataRow
{
    [Column("obstacle_id"), PrimaryKey, AutoIncrement] public int ObstacleId { get; set; }
    [Column("slot"), Indexed] public int Slot { get; set; }
    [Column("health")] public int Health { get; set; }
}
