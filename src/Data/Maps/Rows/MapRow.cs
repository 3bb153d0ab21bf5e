/*
 * Carries the map columns that GameTable copies into Map records, whose checks then interpret the
 * type texts and the immunity mask.
 */
namespace KRV.Models.DB;

/// <summary>One difficulty of a map. For the tower-count unlock types, UnlockMapId holds a count.</summary>
[Table("map")]
public class MapRow : IGameDataRow
{
    [Column("map_id"), PrimaryKey, AutoIncrement] public int MapId { get; set; }
    [Column("map_group_id")] public int MapGroupId { get; set; }
    /// <summary>
    /// Takes the texts of the MapLevelType class; MapGroup.AssignMapId picks the slot for the map's
    /// id by such a text.
    /// </summary>
    [Column("map_level_type")] public string MapLevelType { get; set; } = "";
    [Column("unlock_map_id")] public int UnlockMapId { get; set; }
    /// <summary>
    /// Compared as exact text with the MapType constants, so a value in another spelling or case
    /// belongs to no group.
    /// </summary>
    [Column("map_type")] public string MapType { get; set; } = "";
    [Column("boss_enemy_id")] public int BossEnemyId { get; set; }
    [Column("reward_tower_id")] public int RewardTowerId { get; set; }
    [Column("map_image")] public string MapImage { get; set; } = "";
    [Column("order")] public int Order { get; set; }
    /// <summary>
    /// Decides how UnlockMapId is read: with TowerCount and an UnlockMapId of 20, the 20 is a
    /// number of towers and not a map id.
    /// </summary>
    [Column("unlock_type")] public string UnlockType { get; set; } = "";
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_amount")] public int RewardAmount { get; set; }
    [Column("suggested_level")] public string SuggestedLevel { get; set; } = "";
    [Column("map_display_id")] public int MapDisplayId { get; set; }
    [Column("display_icon_bg")] public string DisplayIconBg { get; set; } = "";
    [Column("banner_bg")] public string BannerBg { get; set; } = "";
    [Column("ref_map_team_id")] public int RefMapTeamId { get; set; }
    /// <summary>
    /// A sum of ImmuneEnum bits: 9 means Ice (1) and Cosmic (8), and 0 means no immunity.
    /// </summary>
    [Column("immune")] public int Immune { get; set; }
    [Column("unlock_level_cap")] public int UnlockLevelCap { get; set; }
    [Column("key_type")] public KeyType KeyType { get; set; }
    [Column("disable")] public bool Disable { get; set; }
    [Column("use_template")] public bool UseTemplate { get; set; }
    [Column("ignor_element_weakness")] public bool IgnorElementWeakness { get; set; }
}
