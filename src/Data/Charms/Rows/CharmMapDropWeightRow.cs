/*
 * Holds a single row of integer weights per map, because MapId is the primary key, so the weights
 * cannot differ by map level as in CharmMapDropRateRow. There is no weight for a boss charm.
 */
namespace KRV.Models.DB;

/// <summary>Whole-number rarity weights of a map. Superseded by the drop rates.</summary>
[Table("charm_map_drop_weight")]
public class CharmMapDropWeightRow : IGameDataRow
{
    [Column("map_id"), PrimaryKey] public int MapId { get; set; }
    [Column("common_weight")] public int CommonWeight { get; set; }
    [Column("rare_weight")] public int RareWeight { get; set; }
    [Column("epic_weight")] public int EpicWeight { get; set; }
    [Column("legendary_weight")] public int LegendaryWeight { get; set; }
    [Column("mythical_weight")] public int MythicalWeight { get; set; }
}
