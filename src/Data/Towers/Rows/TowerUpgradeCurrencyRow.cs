/*
 * Maps upgrade prices, with a row for a level within a set and separate amount columns.
 * TowerUpgradeCurrencyGroup gathers the rows of one UpgradeCurrencySet and finds them by Level.
 */
namespace KRV.Models.DB;

/// <summary>The price of one tower level in each game mode.</summary>
[Table("tower_upgrade_currency")]
public class TowerUpgradeCurrencyRow : IGameDataRow
{
    [Column("tower_upgrade_currency_id"), PrimaryKey, AutoIncrement] public int TowerUpgradeCurrencyId { get; set; }
    [Column("upgrade_currency_set")] public int UpgradeCurrencySet { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("upgrade_currency_type")] public string UpgradeCurrencyType { get; set; } = "";
    /// <summary>
    /// The amounts are long, so a price may pass the int limit of 2,147,483,647.
    /// </summary>
    [Column("upgrade_currency_amount")] public long UpgradeCurrencyAmount { get; set; }
    [Column("master_coin_amount")] public long MasterCoinAmount { get; set; }
    [Column("trophy_coin_amount")] public long TrophyCoinAmount { get; set; }
    [Column("zodiac_upgrade_coin_amount")] public long ZodiacUpgradeCoinAmount { get; set; }
}
