namespace KRV.Models.DB;

/// <summary>What a zodiac run yields when this is its last cleared wave.</summary>
[Table("zodiac_battle_reward")]
public class ZodiacBattleRewardRow : IGameDataRow
{
    [Column("wave"), PrimaryKey] public int Wave { get; set; }
    [Column("exp_gain")] public int ExpGain { get; set; }
    [Column("shop_coin")] public int ShopCoin { get; set; }
}
