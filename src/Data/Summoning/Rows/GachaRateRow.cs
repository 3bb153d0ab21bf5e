namespace KRV.Models.DB;

/// <summary>The weight (Ratio) and the displayed chance (GRate) of a rarity, by summoning level and currency.</summary>
[Table("gacha_rate")]
public class GachaRateRow : IGameDataRow
{
    [Column("gacha_rate_id"), PrimaryKey, AutoIncrement] public int GachaRateId { get; set; }
    [Column("gacha_currency_type")] public GachaCurrencyTypeEnum GachaCurrencyType { get; set; }
    [Column("rarity")] public string Rarity { get; set; } = "";
    [Column("ratio")] public float Ratio { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("g_rate")] public float GRate { get; set; }
}
