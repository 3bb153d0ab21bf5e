namespace KRV.Business;

/// <summary>The balance of a currency that is kept by id, as those of live events are.</summary>
public sealed class UserCurrency : UserCurrencyRow
{
    public Currency Currency { get; set; } = null!;
}
