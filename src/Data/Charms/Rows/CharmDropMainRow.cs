namespace KRV.Models.DB;

/// <summary>A weighted main effect of one drop group and charm slot.</summary>
[Table("charm_drop_main")]
public class CharmDropMainRow : IGameDataRow
{
    [Column("charm_drop_main_id"), PrimaryKey, AutoIncrement] public int CharmDropMainId { get; set; }
    [Column("charm_drop_main_group_id")] public int CharmDropMainGroupId { get; set; }
    [Column("charm_type")] public CharmTypeEnum CharmType { get; set; }
    [Column("charm_main_effect_id")] public int CharmMainEffectId { get; set; }
    [Column("weight")] public float Weight { get; set; }
}
