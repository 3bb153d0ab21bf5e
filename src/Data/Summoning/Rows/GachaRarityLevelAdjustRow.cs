namespace KRV.Models.DB;

/// <summary>The level shift of a rarity at one summoning level.</summary>
[Table("gacha_rarity_level_adjust")]
public class GachaRarityLevelAdjustRow : IGameDataRow
{
    [Column("gacha_rarity_level_adjust_id"), PrimaryKey, AutoIncrement] public int GachaRarityLevelAdjustId { get; set; }
    [Column("rarity")] public string Rarity { get; set; } = "";
    [Column("level")] public int Level { get; set; }
    [Column("adjust_level")] public int AdjustLevel { get; set; }
}
