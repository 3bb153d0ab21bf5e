namespace KRV.Business;

/// <summary>The player's state in one live event.</summary>
public sealed class UserEvent : UserEventRow
{
    public Event Event { get; set; } = null!;
    public UserCurrency? UserCurrency { get; set; }

    /// <summary>The event's balance, which lives in the linked currency record and is saved with it at once.</summary>
    public override int UltraCurrency
    {
        get => UserCurrency?.Amount ?? 0;
        set
        {
            if (UserCurrency != null)
            {
                if (UserCurrency.Amount == value)
                    return;
                UserCurrency.Amount = value;
                UserCurrencyDao.Save(UserCurrency);
            }

            Announce();
        }
    }

    public string UltraStoneSpriteName => UserCurrency?.Currency?.Icon ?? "";
}
