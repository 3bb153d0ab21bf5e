namespace KRV.Models.DB;

/// <summary>A weighted special effect of a charm slot. Superseded by the drop groups.</summary>
[Table("charm_type_special_effect")]
public class CharmTypeSpecialEffectRow : IGameDataRow
{
    [Column("charm_type_special_effect_id"), PrimaryKey, AutoIncrement] public int CharmTypeSpecialEffectId { get; set; }
    [Column("charm_type")] public CharmTypeEnum CharmType { get; set; }
    [Column("charm_special_effect_id")] public int CharmSpecialEffectId { get; set; }
    [Column("weight")] public float Weight { get; set; }
}
