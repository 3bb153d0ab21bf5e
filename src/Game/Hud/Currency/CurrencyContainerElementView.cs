/*
 * Keeps the type and amount given to Init, so that UpdateValue can redraw the cell later without
 * arguments or player data.
 */
namespace KRV.Views;

/// <summary>A cell with a given amount of a currency, as "x" and the shortened amount.</summary>
public class CurrencyContainerElementView : BaseElementView
{
    private readonly RewardCell cell = new();
    private InventoryType _inventoryCurrency;
    private long _amount;

    public Image ImageIcon => cell.Icon;

    public Label TextValue => cell.Value;

    public void Init(InventoryType currency, long amount)
    {
        (_inventoryCurrency, _amount) = (currency, amount);
        UpdateValue();
    }

    public void UpdateValue()
    {
        // None serves as an empty slot: the cell is hidden and its icon and text are left alone.
        Active = _inventoryCurrency != InventoryType.None;
        if (!Active)
            return;
        _inventoryCurrency.Look()?.Apply(ImageIcon, TextValue);
        ImageIcon.SetNativeSize();
        // Written after the look is applied, since Apply is handed this label too.
        TextValue.Text = $"x{Converters.ShortenNumberText(_amount, 0)}";
    }

    protected override Node Build() => cell;
}
