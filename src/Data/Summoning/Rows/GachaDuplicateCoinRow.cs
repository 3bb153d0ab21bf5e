namespace KRV.Models.DB;

/// <summary>The coins paid for a duplicate tower of each rarity in one level bracket.</summary>
[Table("gacha_duplicate_coin")]
public class GachaDuplicateCoinRow : IGameDataRow
{
    [Column("gacha_duplicate_coin_id"), PrimaryKey, AutoIncrement] public int GachaDuplicateCoinId { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("common")] public long Common { get; set; }
    [Column("rare")] public long Rare { get; set; }
    [Column("epic")] public long Epic { get; set; }
    [Column("legendary")] public long Legendary { get; set; }
    [Column("mythical")] public long Mythical { get; set; }
}
