namespace KRV.Models.DB;

/// <summary>A weighted special effect of one drop group and charm slot.</summary>
[Table("charm_drop_special")]
public class CharmDropSpecialRow : IGameDataRow
{
    [Column("charm_special_id"), PrimaryKey, AutoIncrement] public int CharmDropSpecialId { get; set; }
    [Column("charm_drop_special_group_id")] public int CharmDropSpecialGroupId { get; set; }
    [Column("charm_type")] public CharmTypeEnum CharmType { get; set; }
    [Column("charm_special_effect_id")] public int CharmSpecialEffectId { get; set; }
    [Column("weight")] public float Weight { get; set; }
}
