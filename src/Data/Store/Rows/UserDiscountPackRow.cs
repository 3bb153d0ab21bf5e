/*
 * Stores the purchase count under the pack's own id, so a pack has at most one row.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserDiscountPack"/>.</summary>
[Table("user_discount_pack")]
public class UserDiscountPackRow : IDataAccessObject
{
    [Column("discount_pack_id"), PrimaryKey] public int DiscountPackId { get; set; }
    [Column("bought_count")] public int BoughtCount { get; set; }
}
