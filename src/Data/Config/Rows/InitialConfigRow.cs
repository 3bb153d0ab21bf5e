/*
 * Maps the starting coin, gem and orb amounts as whole numbers; a property left unset stays 0.
 */
namespace KRV.Models.DB;

/// <summary>The balances of a new player.</summary>
[Table("initial_config")]
public class InitialConfigRow : IGameDataRow
{
    [Column("initial_config_id"), PrimaryKey, AutoIncrement] public int InitialConfigId { get; set; }
    [Column("initial_coin")] public int InitialCoin { get; set; }
    [Column("initial_gem")] public int InitialGem { get; set; }
    [Column("initial_orb")] public int InitialOrb { get; set; }
}
