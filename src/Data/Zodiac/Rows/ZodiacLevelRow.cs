namespace KRV.Models.DB;

/// <summary>The experience needed to pass a season level.</summary>
[Table("zodiac_level")]
public class ZodiacLevelRow : IGameDataRow
{
    [Column("level"), PrimaryKey] public int Level { get; set; }
    [Column("next_exp")] public int NextExp { get; set; }
}
