/*
 * Maps the tower table, one row for each form, as the base of Tower. TowerDao and TowerFilterQuery
 * name several of these columns in SQL text: rarity, evolution_level, tower_group, speed_type and
 * zodiac_sign. Renaming one of them here means changing those statements too.
 */
namespace KRV.Models.DB;

/// <summary>One form of a tower. The forms of a family share TowerGroup; evolution level 1 is the first.</summary>
[Table("tower")]
public class TowerRow : IGameDataRow
{
    [Column("tower_id"), PrimaryKey] public int TowerId { get; set; }
    [Column("tower_type")] public string TowerType { get; set; } = "";
    [Column("gacha_level_bonus_type")] public string GachaLevelBonusType { get; set; } = "";
    [Column("rarity")] public string Rarity { get; set; } = "";
    [Column("gacha_weight")] public int GachaWeight { get; set; }
    [Column("block_gacha_type")] public string BlockGachaType { get; set; } = "";
    /// <summary>
    /// TowerGroup takes this from the form at evolution level 1. The picker's element filter reads
    /// tower_skill.element instead.
    /// </summary>
    [Column("element")] public string Element { get; set; } = "";
    [Column("tower_group")] public int TowerGroup { get; set; }
    /// <summary>
    /// Serves as the key of a form inside TowerGroup, so two forms of a family with the same level
    /// would replace each other there.
    /// </summary>
    [Column("evolution_level")] public int EvolutionLevel { get; set; }
    [Column("evolution_cost")] public int EvolutionCost { get; set; }
    [Column("aoe_range")] public float AOERange { get; set; }
    [Column("evolution_currency")] public string EvolutionCurrency { get; set; } = "";
    [Column("ultra_currency_id")] public int UltraCurrencyId { get; set; }
    /// <summary>
    /// Its values equal the bit positions of FilterSpeedEnum, which lets the picker compare this
    /// column with the numbers 0 to 4.
    /// </summary>
    [Column("speed_type")] public SpeedType SpeedType { get; set; }
    [Column("default_skin")] public string DefaultSkin { get; set; } = "";
    [Column("second_skin")] public string SecondSkin { get; set; } = "";
    [Column("debuff_type")] public string DebuffType { get; set; } = "";
    [Column("no_enhance")] public bool NoEnhance { get; set; }
    [Column("zodiac_sign")] public ZodiacSign ZodiacSign { get; set; }
    [Column("dps_adjust")] public float DPSAdjust { get; set; }
    [Column("max_level")] public int MaxLevel { get; set; }
    [Column("hot")] public bool Hot { get; set; }
    [Column("default_wishlist")] public bool DefaultWishlist { get; set; }
}
