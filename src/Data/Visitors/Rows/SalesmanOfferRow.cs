/*
 * Maps one offer of the salesman_offer table to an object that SalesmanOfferDao reads as the
 * derived SalesmanOffer.
 */
namespace KRV.Models.DB;

/// <summary>A currency the salesman sells for coins.</summary>
[Table("salesman_offer")]
public class SalesmanOfferRow : IGameDataRow
{
    [Column("salesman_offer_id"), PrimaryKey, AutoIncrement] public int SalesmanOfferId { get; set; }
    [Column("offer_type")] public string OfferType { get; set; } = "";
    /// <summary>
    /// The quoted text binds the property to its column, so it must match the table's spelling, not
    /// the property's.
    /// </summary>
    [Column("coin_converesion_rate")] public int CoinConversionRate { get; set; }
    [Column("min_coin_cost")] public long MinCoinCost { get; set; }
    [Column("max_coin_cost")] public long MaxCoinCost { get; set; }
    [Column("weight")] public int Weight { get; set; }
    [Column("event_only")] public bool EventOnly { get; set; }
}
