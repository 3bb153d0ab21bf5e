/*
 * Maps weights for choosing an opponent's effort type, looked up by tier and league.
 */
namespace KRV.Models.DB;

/// <summary>How common an effort type is in one tier and league.</summary>
[Table("opponent_league_tier_effort_weight")]
public class OpponentLeagueTierEffortWeightRow : IGameDataRow
{
    /// <summary>
    /// A surrogate key, so the table itself does not keep tier, league and effort type unique
    /// together.
    /// </summary>
    [Column("opponent_league_tier_effort_weight_id"), PrimaryKey, AutoIncrement]
    public int OpponentLeagueTierEffortWeightId { get; set; }
    [Column("league_tier")] public PvpTier LeagueTier { get; set; }
    [Column("league_count")] public int LeagueCount { get; set; }
    [Column("effort_type")] public int EffortType { get; set; }
    [Column("effort_type_weight")] public int EffortTypeWeight { get; set; }
}
