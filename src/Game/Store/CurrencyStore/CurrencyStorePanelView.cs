/*
 * Picks at most two products for a currency the player lacks and shows each as a
 * CurrencyStoreElementView. Init reads the balance, chooses the products, adds the rows to List
 * and the grid, and watches the user data so that a finished purchase refreshes the pending
 * markers. Close destroys those rows, empties List and then runs the callback given to Init. Since
 * Init only appends, an opening has to end in Close before the next Init.
 */
namespace KRV.Views;

/// <summary>
/// Opens when a currency runs short: the first product that covers the shortfall, and the largest one. Its rows are
/// made for each opening from the balance of that moment.
/// </summary>
public partial class CurrencyStorePanelView : BasePanelView
{
    /// <summary>
    /// Types whose held amount counts towards the cost in Balance; UltraStone is handled apart
    /// because it is kept on the event.
    /// </summary>
    private static readonly HashSet<string> CountedBalances =
    [
        CurrencyType.Gem, CurrencyType.PowerStone, CurrencyType.PowerStone2, CurrencyType.EvoGem, CurrencyType.EvoGemIce,
        CurrencyType.EvoGemFire, CurrencyType.EvoGemLightning, CurrencyType.MythicalStone, CurrencyType.CharmCoin,
        CurrencyType.ArmorCoin, CurrencyType.WeaponCoin, CurrencyType.SmithingStone, CurrencyType.CommonStar,
        CurrencyType.RareStar, CurrencyType.EpicStar, CurrencyType.LegendaryStar, CurrencyType.UltraStar,
        CurrencyType.MythicalStar,
    ];

    private Action? _cb;

    public List<CurrencyStoreElementView> List { get; } = [];

    public void Init(string currencyType, long currencyCost, Action? cb)
    {
        _cb = cb;
        TitleText.Text = Format("NotEnoughText", UserService.GetUIText(currencyType + "sText"));
        var balance = Balance(currencyType);
        // Gem products must also be flagged for the store panel; other types need only match and
        // not be disabled.
        var eligible = UserService.StoreProductList.Where(product => product.ProductType == currencyType && !product.Disable
            && (currencyType != CurrencyType.Gem || product.InStorePanel)).ToList();
        // With a cost of 500 and a balance of 120, a product of 300 reaches 420 and is passed
        // over, while one of 400 reaches 520 and is taken. The first match in catalogue order
        // wins, not the smallest.
        var first = eligible.Find(product => product.Amount + balance >= currencyCost);
        var largest = Largest(eligible);
        // When one product is both picks, the second becomes the largest of the others, so amounts
        // 100, 300 and 1000 with only 1000 sufficient give 1000 and 300.
        if (first != null && largest == first)
            largest = Largest(eligible.Where(product => product.StoreProductId != first.StoreProductId));
        // OfType drops the missing picks: if nothing covers the shortfall only the largest is
        // offered, and with no eligible product there is no row.
        foreach (var product in new[] { first, largest }.OfType<StoreProduct>())
            List.Add(CreateElementView(product, showBestValue: product == largest));
        EmptyText.Active = List.Count == 0;
        var user = UserService.UserData;
        Watch(user, () => user.TriggerPurchaseFinish, OnPurchaseFinish);
        RefreshLanguage();
    }

    public CurrencyStoreElementView CreateElementView(StoreProduct storeProduct, bool showBestValue)
    {
        var row = new CurrencyStoreElementView();
        StoreElementGrid.Add(row);
        row.LocalScale = Vector2.One;
        row.Init(storeProduct, showBestValue);
        return row;
    }

    public void OnPurchaseFinish()
    {
        foreach (var row in List)
            row.OnPurchaseFinish();
    }

    public override void Close()
    {
        foreach (var row in List)
        {
            row.ClearDisposables();
            row.Destroy();
        }

        // Emptied once the rows are destroyed, so a later refresh or purchase signal can't reach a
        // dead row.
        List.Clear();
        base.Close();
        // The exchange takes the callback and clears the field in one step, so it runs once per
        // Init even if it calls Close itself.
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }

    public override void RefreshLanguage()
    {
        foreach (var row in List)
            row.RefreshLanguage();
        base.RefreshLanguage();
    }

    // On equal amounts the earlier product in the catalogue wins.
    private static StoreProduct? Largest(IEnumerable<StoreProduct> products) =>
        products.Aggregate((StoreProduct?)null, (best, product) => best == null || product.Amount > best.Amount ? product : best);

    /// <summary>
    /// A type in neither case counts as zero, so its product must cover the whole cost alone.
    /// UltraStone is also zero when there is no event record.
    /// </summary>
    private long Balance(string currencyType) => currencyType switch
    {
        CurrencyType.UltraStone => UserService.GetUserEvent(ServerEventService.EventId)?.UltraCurrency ?? 0,
        _ when CountedBalances.Contains(currencyType) => UserService.GetCurrencyAmount(currencyType),
        _ => 0,
    };
}
