namespace KRV.Models.DB;

/// <summary>The sizes of the coin and power-stone packs at one tower level.</summary>
[Table("dynamic_coin_pack")]
public class DynamicCoinPackRow : IGameDataRow
{
    [Column("level"), PrimaryKey] public int Level { get; set; }
    [Column("coin_pack_1")] public long CoinPack1 { get; set; }
    [Column("coin_pack_2")] public long CoinPack2 { get; set; }
    [Column("coin_pack_3")] public long CoinPack3 { get; set; }
    [Column("power_pack_1")] public long PowerStonePack1 { get; set; }
    [Column("power_pack_2")] public long PowerStonePack2 { get; set; }
    [Column("power_pack_3")] public long PowerStonePack3 { get; set; }
}
