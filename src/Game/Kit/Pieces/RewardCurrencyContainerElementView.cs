namespace KRV.Views;

/// <summary>A currency that was just won, as "+" and the whole amount.</summary>
public class RewardCurrencyContainerElementView : BaseElementView
{
    private readonly RewardCell cell = new();

    public Image ImageCurrency => cell.Icon;

    public Label TextCurrencyValue => cell.Value;

    public void Init(string currencyType, long value)
    {
        CurrencyLook.Of(currencyType).Apply(ImageCurrency, TextCurrencyValue);
        ImageCurrency.SetNativeSize();
        TextCurrencyValue.Text = $"+{value}";
    }

    protected override Node Build() => cell;
}
