namespace KRV.Models.DB;

/// <summary>A weighted mythical charm of a map's boss or mythical pool.</summary>
[Table("charm_map_pool")]
public class CharmMapPoolRow : IGameDataRow
{
    [Column("charm_map_pool_id"), PrimaryKey, AutoIncrement] public int CharmMapPoolId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("pool_type")] public PoolTypeEnum PoolType { get; set; }
    [Column("charm_id")] public int CharmId { get; set; }
    [Column("weight")] public float Weight { get; set; }
}
