/*
 * Holds one stored amount per currency id; assigning Amount goes through the inherited Set, while
 * CurrencyId is a plain property.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserCurrency"/>.</summary>
[Table("user_currency")]
public class UserCurrencyRow : ObservableRecord, IDataAccessObject
{
    [Column("currency_id"), PrimaryKey] public int CurrencyId { get; set; }
    [Column("amount")] public int Amount { get; set => Set(ref field, value); }
}
