/*
 * Persists a league table entry: its identity, its tier history and the settings that describe a
 * simulated opponent.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserPvpSeasonPlayer"/>.</summary>
[Table("user_pvp_season_player")]
public class UserPvpSeasonPlayerRow : ObservableRecord, IDataAccessObject
{
    /// <summary>
    /// The value UserPvpSeasonPlayer.SelfId (1) marks the player's own entry, so no opponent may
    /// take it.
    /// </summary>
    [Column("user_pvp_season_player_id"), PrimaryKey, AutoIncrement] public int UserPvpSeasonPlayerId { get; set; }
    /// <summary>
    /// Goes through Set, unlike the plain properties below.
    /// </summary>
    [Column("name")] public string Name { get; set => Set(ref field, value); } = "";
    [Column("league_key")] public string LeagueKey { get; set; } = "";
    [Column("current_season_id")] public int CurrentSeasonId { get; set; }
    [Column("league_tier")] public PvpTier LeagueTier { get; set; }
    /// <summary>
    /// SetTier copies LeagueTier here before overwriting it, so set tiers through that method.
    /// </summary>
    [Column("last_league_tier")] public PvpTier LastLeagueTier { get; set; }
    [Column("season_score")] public long SeasonScore { get; set; }
    [Column("power_type")] public int PowerType { get; set; }
    [Column("effort_type")] public int EffortType { get; set; }
    [Column("delta_time")] public int DeltaTime { get; set; }
    [Column("score_gained_time")] public int ScoreGainedTime { get; set; }
}
