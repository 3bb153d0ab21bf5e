namespace KRV.Models.DB;

/// <summary>The smithing stones that a wave of the cosmic tower gives.</summary>
[Table("cosmic_tower_smithing_stone_drop_amount")]
public class CosmicTowerSmithingStoneDropAmountRow : IGameDataRow
{
    [Column("wave_count"), PrimaryKey] public int WaveCount { get; set; }
    [Column("smithing_stone_drop_amount")] public int SmithingStoneDropAmount { get; set; }
}
