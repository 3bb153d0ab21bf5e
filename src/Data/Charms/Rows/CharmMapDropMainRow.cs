namespace KRV.Models.DB;

/// <summary>A main effect that can drop on a map. Superseded by the drop groups.</summary>
[Table("charm_map_drop_main")]
public class CharmMapDropMainRow : IGameDataRow
{
    [Column("charm_map_drop_main_id"), PrimaryKey, AutoIncrement] public int CharmMapDropMainId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("charm_main_effect_id")] public int CharmMainEffectId { get; set; }
}
