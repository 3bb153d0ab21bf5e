/*
 * Hands product ids to rows that draw and sell them, while the popup itself has no product. A
 * tapped row calls back into OnElementCB, which starts the purchase.
 */
namespace KRV.Views;

/// <summary>The offer to remove ads, with a row for each remove-ads product on sale.</summary>
public partial class NoAdsBundlePanelView : OfferPanelView
{
    private const string BgKey = "shop_914_bg";
    private const int MonthWithoutAds = 928;

    private readonly List<int> _storeProductIdList = [];
    private OfferPicture _bg = null!;

    protected override bool PausesWhileShown => true;

    public void Init()
    {
        _storeProductIdList.Clear();
        _storeProductIdList.Add(MonthWithoutAds);
        foreach (var (index, row) in NoAdsElementViewList.Index())
        {
            // Rows are matched to ids by position, and a row without an id is hidden.
            row.Active = index < _storeProductIdList.Count;
            if (row.Active)
                row.Init(_storeProductIdList[index], OnElementCB);
        }

        _bg.Show(AddressableManager, BgKey);
        // The null product leaves only the purchase trigger to follow, which refreshes the rows
        // through OnPurchaseFinish.
        Offer((StoreProduct?)null);
        RefreshLanguage();
    }

    public void OnElementCB(NoAdsElementView row)
    {
        if (row.StoreProduct is not { } product)
            return;
        row.PendingOn(true);
        Purchase(product);
    }

    public override void OnPurchaseFinish()
    {
        foreach (var row in NoAdsElementViewList)
            row.OnPurchaseFinish();
    }

    /// <summary>
    /// This layout builds no BtnBuy or PendingBlock, so the base version would fail on null.
    /// </summary>
    public override void PendingOn(bool on)
    {
        // The rows keep their own pending state.
    }
}
