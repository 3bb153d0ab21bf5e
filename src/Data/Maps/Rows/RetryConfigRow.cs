namespace KRV.Models.DB;

/// <summary>The gem price of the n-th retry of a lost wave.</summary>
[Table("retry_config")]
public class RetryConfigRow : IGameDataRow
{
    [Column("retry_count"), PrimaryKey, AutoIncrement] public int RetryCount { get; set; }
    [Column("gem_cost")] public int GemCost { get; set; }
}
