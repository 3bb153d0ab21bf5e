/*
 * Maps the steps of the level-cap ladders: TowerUnlockLevelGroup gathers the rows of one
 * UnlockType, finds a step by Level and takes the highest UnlockToLevel as the ladder's end.
 */
namespace KRV.Models.DB;

/// <summary>The price of raising a level cap from Level to UnlockToLevel.</summary>
[Table("tower_unlock_level")]
public class TowerUnlockLevelRow : IGameDataRow
{
    [Column("unlock_level_id"), PrimaryKey] public int UnlockLevelId { get; set; }
    [Column("unlock_type")] public int UnlockType { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("unlock_currency_type")] public string UnlockCurrencyType { get; set; } = "";
    [Column("unlock_value")] public long UnlockValue { get; set; }
    [Column("unlock_to_level")] public int UnlockToLevel { get; set; }
}
