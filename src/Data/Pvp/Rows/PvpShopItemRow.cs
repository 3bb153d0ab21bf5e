/*
 * Maps shop stock with an amount range, from which PvpShopItem draws when a slot is stocked.
 */
namespace KRV.Models.DB;

/// <summary>A weighted item of one tier's trophy shop.</summary>
[Table("pvp_shop_item")]
public class PvpShopItemRow : IGameDataRow
{
    [Column("pvp_shop_item_id"), PrimaryKey, AutoIncrement] public int PvpShopItemId { get; set; }
    [Column("tier")] public PvpTier Tier { get; set; }
    [Column("currency")] public string Currency { get; set; } = "";
    /// <summary>
    /// Both bounds can be drawn; equal bounds give a fixed amount without using the random
    /// generator.
    /// </summary>
    [Column("amount_min")] public int AmountMin { get; set; }
    [Column("amount_max")] public int AmountMax { get; set; }
    [Column("weight")] public int Weight { get; set; }
    [Column("trophy_coin_cost")] public int TrophyCoinCost { get; set; }
}
