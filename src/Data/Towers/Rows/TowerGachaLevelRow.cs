/*
 * Maps the star levels of towers, where Rarity and Level together say what a row is for. The
 * primary key is only a running number, so the table itself does not keep that pair unique.
 */
namespace KRV.Models.DB;

/// <summary>The pieces needed for one star of a rarity, and the multipliers it gives.</summary>
[Table("tower_gacha_level")]
public class TowerGachaLevelRow : IGameDataRow
{
    [Column("tower_gacha_level_id"), PrimaryKey, AutoIncrement] public int TowerGachaLevelId { get; set; }
    [Column("rarity")] public string Rarity { get; set; } = "";
    [Column("level")] public int Level { get; set; }
    /// <summary>
    /// Applies to the rarity and level of this row, so the same level can need a different count in
    /// another rarity.
    /// </summary>
    [Column("piece_count")] public int PieceCount { get; set; }
    [Column("normal_multiplier")] public float NormalMultiplier { get; set; }
    [Column("buff_multiplier")] public float BuffMultiplier { get; set; }
    [Column("special_multiplier")] public float SpecialMultiplier { get; set; }
    [Column("skill_multiplier")] public float SkillMultiplier { get; set; }
    [Column("moon_power")] public float MoonPower { get; set; }
}
