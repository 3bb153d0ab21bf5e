/*
 * Holds the saved columns of a player's charm, which UserCharm extends with design records.
 * Special effect amounts are stored here beside their ids, while the main amount is looked up from
 * the effect and Upgrade.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserCharm"/>.</summary>
[Table("user_charm")]
public class UserCharmRow : ObservableRecord, IDataAccessObject
{
    [Column("user_charm_id"), PrimaryKey, AutoIncrement] public int UserCharmId { get; set; }
    [Column("rarity")] public CharmRarity Rarity { get; set; }
    /// <summary>
    /// The only column here written through Set of ObservableRecord; the others are plain
    /// properties.
    /// </summary>
    [Column("upgrade")] public int Upgrade { get; set => Set(ref field, value); }
    [Column("main_effect_id")] public int MainEffectId { get; set; }
    [Column("special_effect1_id")] public int SpecialEffect1Id { get; set; }
    [Column("special_effect2_id")] public int SpecialEffect2Id { get; set; }
    [Column("special_effect3_id")] public int SpecialEffect3Id { get; set; }
    [Column("special_effect1_amount")] public float SpecialEffect1Amount { get; set; }
    [Column("special_effect2_amount")] public float SpecialEffect2Amount { get; set; }
    [Column("special_effect3_amount")] public float SpecialEffect3Amount { get; set; }
    [Column("ref_mythical_id")] public int RefMythicalId { get; set; }
    [Column("equiped_tower_groupId")] public int EquipedTowerGroupId { get; set; }
    /// <summary>
    /// Virtual so that UserCharm can override the getter, which may fill in a None type from the
    /// mythical record and save the charm.
    /// </summary>
    [Column("charm_type")] public virtual CharmTypeEnum CharmType { get; set; }
}
