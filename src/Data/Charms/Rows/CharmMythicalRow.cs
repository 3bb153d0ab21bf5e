/*
 * Describes a mythical charm through the ids of its effects. UserCharm reaches this record by its
 * RefMythicalId and takes CharmType from it when its own stored type is None.
 */
namespace KRV.Models.DB;

/// <summary>A named mythical charm with fixed effects, possibly tied to a boss or a tower.</summary>
[Table("charm_mythical")]
public class CharmMythicalRow : IGameDataRow
{
    /// <summary>
    /// Has to be above 0, since UserCharm treats other values as no mythical charm. It is also part
    /// of the icon name.
    /// </summary>
    [Column("mythical_charmId"), PrimaryKey] public int MythicalCharmId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("main_effect_id")] public int MainEffectId { get; set; }
    [Column("special_effect1_id")] public int SpecialEffect1Id { get; set; }
    [Column("special_effect2_id")] public int SpecialEffect2Id { get; set; }
    [Column("special_effect3_id")] public int SpecialEffect3Id { get; set; }
    [Column("charm_type")] public CharmTypeEnum CharmType { get; set; }
    [Column("charm_eq_type")] public CharmEqTypeEnum CharmEqType { get; set; }
    [Column("charm_eq_value")] public int CharmEqValue { get; set; }
    [Column("random_drop_special_group")] public int RandomDropSpecialGroup { get; set; }
}
