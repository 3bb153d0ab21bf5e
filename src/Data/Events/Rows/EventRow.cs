/*
 * Maps the event table, one row per live event, and points by id to the towers, enemy, currency
 * and store product it uses. It holds design data only; the player's progress is not here.
 */
namespace KRV.Models.DB;

/// <summary>The design side of a live event: its towers, enemy, currency and guaranteed summon.</summary>
[Table("event")]
public class EventRow : IGameDataRow
{
    [Column("event_id"), PrimaryKey] public int EventId { get; set; }
    /// <summary>
    /// Towers sit in six separate columns, this one and TowerId2 to TowerId6, so code that wants
    /// them all must read each.
    /// </summary>
    [Column("tower_id")] public int TowerId { get; set; }
    [Column("enemy_id")] public int EnemyId { get; set; }
    [Column("event_icon")] public string EventIcon { get; set; } = "";
    [Column("event_bg")] public string EventBg { get; set; } = "";
    [Column("enemy_rate_type")] public int EnemyRateType { get; set; }
    /// <summary>
    /// Holds one of the texts in Business.EventType, which this property's name hides inside the
    /// class.
    /// </summary>
    [Column("event_type")] public string EventType { get; set; } = "";
    /// <summary>
    /// Refers to a currency by id, the key UserCurrencyRow keeps balances under, not by a
    /// CurrencyType name.
    /// </summary>
    [Column("currency_id")] public int CurrencyId { get; set; }
    [Column("event_value")] public int EventValue { get; set; }
    [Column("tower_id2")] public int TowerId2 { get; set; }
    [Column("tower_id3")] public int TowerId3 { get; set; }
    [Column("tower_id4")] public int TowerId4 { get; set; }
    [Column("tower_id5")] public int TowerId5 { get; set; }
    [Column("tower_id6")] public int TowerId6 { get; set; }
    [Column("store_product_id")] public int StoreProductId { get; set; }
    [Column("store_product_reset")] public bool StoreProductReset { get; set; }
    [Column("guaranteed_summon_count_min")] public int GuaranteedSummonCountMin { get; set; }
    [Column("guaranteed_summon_count_max")] public int GuaranteedSummonCountMax { get; set; }
    [Column("guaranteed_summon_reset")] public bool GuaranteedSummonReset { get; set; }
}
