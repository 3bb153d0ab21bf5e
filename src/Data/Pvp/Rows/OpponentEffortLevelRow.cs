namespace KRV.Models.DB;

/// <summary>The runs a day that an opponent of one effort type plays.</summary>
[Table("opponent_effort_level")]
public class OpponentEffortLevelRow : IGameDataRow
{
    [Column("effort_type"), PrimaryKey] public int EffortType { get; set; }
    [Column("min_games_per_day")] public int MinGamesPerDay { get; set; }
    [Column("max_games_per_day")] public int MaxGamesPerDay { get; set; }
}
