/*
 * Builds the currency bar as two layouts in the same place: a row of six pills, from which
 * UpdateStoneDisplay picks three, and a shop grid of slimmer ones that starts hidden. A currency
 * that is in both layouts has a separate pill in each, so its amount has to be written to both.
 */
namespace KRV.Views;

public partial class TopCurrencyView
{
    private static readonly string[] MainCurrencies = [CurrencyType.Coin, CurrencyType.Gem, CurrencyType.Orb];
    private static readonly string[] CharmCurrencies = [CurrencyType.CharmCoin, CurrencyType.WeaponCoin, CurrencyType.ArmorCoin];

    /// <summary>
    /// Static fields are set in textual order, so this must stay below MainCurrencies, which it
    /// spreads. Its 3 + 5 = 8 entries fill two rows of the four-column grid.
    /// </summary>
    private static readonly string[] ShopCurrencies =
    [
        .. MainCurrencies, CurrencyType.PowerStone,
        CurrencyType.EvoGem, CurrencyType.MythicalStone, CurrencyType.SmithingStone, CurrencyType.FishStone,
    ];

    public Widget BackgroundContainer { get; private set; } = null!;

    public Widget BackgroundContainerShop { get; private set; } = null!;

    /// <summary>By currency.</summary>
    public Dictionary<string, CurrencyPill> Counters { get; } =
        MainCurrencies.Concat(CharmCurrencies).ToDictionary(currency => currency, currency => new CurrencyPill(currency).Grow());

    public Dictionary<string, CurrencyPill> ShopCounters { get; } = ShopCurrencies.ToDictionary(currency => currency, SlimCounter);

    protected override Node Build() => Stack(
            BackgroundContainer = Row(4, [.. Counters.Values]),
            BackgroundContainerShop = Grid(columns: 4, gap: 0, [.. ShopCounters.Values]).Padding(0, 2, 0, 0).Hidden())
        .Height(Metrics.TopBarHeight).Padding(Metrics.SmallGap, 0).Dock(Anchor.Top);

    /// <summary>
    /// Two rows of 35 without a gap take 70 of the bar's height, besides the grid's top padding of
    /// 2.
    /// </summary>
    private static CurrencyPill SlimCounter(string currency)
    {
        var pill = new CurrencyPill(currency).Height(35);
        pill.Icon.Size(34);
        pill.Value.FontSize(18);
        return pill;
    }
}
