/*
 * Maps weights for choosing an opponent's power type, looked up by tier and league.
 */
namespace KRV.Models.DB;

/// <summary>How common a power type is in one tier and league.</summary>
[Table("opponent_league_tier_power_weight")]
public class OpponentLeagueTierPowerWeightRow : IGameDataRow
{
    /// <summary>
    /// A surrogate key, so the table itself does not keep tier, league and power type unique
    /// together.
    /// </summary>
    [Column("opponent_league_tier_power_weight_id"), PrimaryKey, AutoIncrement]
    public int OpponentLeagueTierPowerWeightId { get; set; }
    [Column("league_tier")] public PvpTier LeagueTier { get; set; }
    [Column("league_count")] public int LeagueCount { get; set; }
    [Column("power_type")] public int PowerType { get; set; }
    [Column("power_type_weight")] public int PowerTypeWeight { get; set; }
}
