/*
 * Keeps an inventory entry and reads its balance afresh at each UpdateValue, so calling that again
 * is enough after a balance changes. Event stones are looked up by currency id, and other types
 * through the InventoryTypes extensions.
 */
namespace KRV.Views;

/// <summary>The player's balance of one currency, in the inventory.</summary>
public class CurrencyElementView : BaseElementView
{
    private readonly RewardCell cell = new();
    private InventoryCurrency? _inventoryCurrency;

    public Image ImageIcon => cell.Icon;

    public Label TextValue => cell.Value;

    public void Init(InventoryCurrency? entry)
    {
        _inventoryCurrency = entry;
        UpdateValue();
    }

    public void UpdateValue()
    {
        // A null entry hides the row, and the pattern below then fails and ends the method.
        Active = _inventoryCurrency != null;
        if (_inventoryCurrency is not { InventoryType: var type, TypeValue: var currencyId })
            return;
        // UltraStone has no entry in BalanceIn, so its currency is found by TypeValue. A type with
        // a balance but no look, such as CharmCoin, takes the SmithingStone look.
        if (type == InventoryType.UltraStone)
            ShowEventStones(UserService.GetUserCurrency(currencyId));
        else if (type.BalanceIn(UserService.UserData) is { } balance)
            Show(type.Look() ?? CurrencyLook.Of(CurrencyType.SmithingStone), balance);
        ImageIcon.SetNativeSize();
    }

    protected override Node Build() => cell;

    /// <summary>
    /// Hides the row again if the player has no such stones or their currency is missing.
    /// </summary>
    private void ShowEventStones(UserCurrency? stones)
    {
        if (stones?.Currency is { } currency)
            Show(CurrencyLook.Plain(currency.Icon), stones.Amount);
        else
            Active = false;
    }

    private void Show(CurrencyLook look, long balance)
    {
        look.Apply(ImageIcon, TextValue);
        TextValue.Text = Converters.ShortenNumberText(balance, 0);
    }
}
