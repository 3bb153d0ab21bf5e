/*
 * Holds the design data of a main effect, while its amounts per upgrade sit in charm_main_upgrade
 * under the same effect id.
 */
namespace KRV.Models.DB;

/// <summary>A charm's main effect and the towers it works for.</summary>
[Table("charm_main_effect")]
public class CharmMainEffectRow : IGameDataRow
{
    /// <summary>
    /// UserCharm picks the display unit of some effects by this id, such as 142 for seconds, so
    /// renumbering rows can change the text shown.
    /// </summary>
    [Column("charm_main_effect_id"), PrimaryKey] public int CharmMainEffectId { get; set; }
    [Column("mythical_only")] public bool MythicalOnly { get; set; }
    [Column("effect_type")] public MainEffectTypeEnum EffectType { get; set; }
    [Column("apply_type")] public MainEffectApplyTypeEnum ApplyType { get; set; }
    [Column("apply_value")] public int ApplyValue { get; set; }
}
