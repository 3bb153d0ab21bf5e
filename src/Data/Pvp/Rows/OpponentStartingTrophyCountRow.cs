/*
 * Maps a trophy range to a combination of league, power type and effort type.
 */
namespace KRV.Models.DB;

/// <summary>The trophies an opponent starts a league with.</summary>
[Table("opponent_starting_trophy_count")]
public class OpponentStartingTrophyCountRow : IGameDataRow
{
    /// <summary>
    /// A surrogate key: the database does not stop two rows from covering the same combination.
    /// </summary>
    [Column("opponent_starting_trophy_count_id"), PrimaryKey, AutoIncrement]
    public int OpponentStartingTrophyCountId { get; set; }
    [Column("league_count")] public int LeagueCount { get; set; }
    [Column("power_type")] public int PowerType { get; set; }
    [Column("effort_type")] public int EffortType { get; set; }
    [Column("min_trophy")] public int MinTrophy { get; set; }
    [Column("max_trophy")] public int MaxTrophy { get; set; }
}
