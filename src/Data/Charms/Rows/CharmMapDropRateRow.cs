/*
 * Carries the drop settings of one map level as plain data. The six rarity rates, from common to
 * boss, follow the order of the CharmDropRareEnum members after None.
 */
namespace KRV.Models.DB;

/// <summary>The chance of each charm rarity on one map level, and the groups its effects are drawn from.</summary>
[Table("charm_map_drop_rate")]
public class CharmMapDropRateRow : IGameDataRow
{
    [Column("charm_map_drop_rate_id"), PrimaryKey, AutoIncrement] public int CharmMapDropRateId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("map_level")] public int MapLevel { get; set; }
    /// <summary>
    /// An unset value is 0, which is All, so such a row means a random slot.
    /// </summary>
    [Column("gacha_charm_type")] public GachaCharmTypeEnum GachaCharmType { get; set; }
    [Column("common_rate")] public float CommonRate { get; set; }
    [Column("rare_rate")] public float RareRate { get; set; }
    [Column("epic_rate")] public float EpicRate { get; set; }
    [Column("legendary_rate")] public float LegendaryRate { get; set; }
    [Column("mythical_rate")] public float MythicalRate { get; set; }
    [Column("boss_rate")] public float BossRate { get; set; }
    [Column("drop_by_mythical_pool_rate")] public float DropByMythicalPoolRate { get; set; }
    /// <summary>
    /// Names a group in charm_drop_main, not a single row there, so one number stands for a set of
    /// weighted effects.
    /// </summary>
    [Column("normal_drop_main_group")] public int NormalDropMainGroup { get; set; }
    [Column("normal_drop_special_group")] public int NormalDropSpecialGroup { get; set; }
    [Column("mythical_drop_main_group")] public int MythicalDropMainGroup { get; set; }
    [Column("mythical_drop_special_group")] public int MythicalDropSpecialGroup { get; set; }
}
