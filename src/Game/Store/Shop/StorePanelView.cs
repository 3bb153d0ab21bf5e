/*
 * Creates the shop's rows on the first Init and renews their state on later ones. Both paths then
 * choose the visibility of the three special rows, let UpdateVisibility do the same for the
 * catalogue, and watch for finished purchases. Close drops the catalogue rows' subscriptions, and
 * the next Init restores them through Resubscribe. The special rows are not in List, so loops over
 * List do not reach them.
 */
namespace KRV.Views;

/// <summary>
/// The shop: the remove-ads banner, the scheduled offer, the super-mythical pack, then the catalogue in its order. The
/// rows are made the first time the shop opens and kept; each opening only decides again which of them show.
/// </summary>
public partial class StorePanelView : BaseTogglePanelView
{
    private bool _inited;
    /// <summary>
    /// Null until the first Init, hence the null check in Close.
    /// </summary>
    private StoreServerElementView _storeServerElementView = null!;
    private StoreSuperMythicalElementView _storeMythicalElementView = null!;
    private StoreNoAdsElementView _storeNoAdsElementView = null!;

    public List<IStoreElementView> List { get; } = [];

    public StoreServerElementView ServerRow => _storeServerElementView;

    public StoreSuperMythicalElementView SuperMythicalRow => _storeMythicalElementView;

    public StoreNoAdsElementView NoAdsRow => _storeNoAdsElementView;

    public void Init()
    {
        if (!_inited)
        {
            _inited = true;
            // Append adds to the end of the grid, so the order of these calls is the order on
            // screen.
            _storeNoAdsElementView = CreateNoAdsElementView();
            _storeServerElementView = CreateServerElementView();
            _storeMythicalElementView = CreateSuperMythicalElementView();
            // The rows are created as AddRange walks the query. OrderBy is stable, so products
            // with the same Order keep their sequence from StoreProductList.
            List.AddRange(UserService.StoreProductList.Where(product => product.ShowInStorePanel())
                .OrderBy(product => product.Order).Select(CreateElementView));
        }
        else
        {
            _storeNoAdsElementView.RefreshLanguage();
            _storeServerElementView.Resubscribe();
            _storeMythicalElementView.Resubscribe();
            foreach (var row in List)
                row.Resubscribe();
        }

        _storeNoAdsElementView.OnNoAdsChange();
        SetupServerElemetView();
        SetupMythicalElementView();
        UpdateVisibility();
        // The panel is kept between openings, so its last scroll position would otherwise remain.
        StoreScroll.JumpTo(StoreScroll.Offset.WithY(0));
        var user = UserService.UserData;
        Watch(user, () => user.TriggerPurchaseFinish, OnPurchaseFinish);
        RefreshLanguage();
    }

    /// <summary>
    /// Hampers get their own row type, and every other product type falls to StoreElementView.
    /// Append runs before Init, so the row is already in the grid when Init calls UpdateScrollRect.
    /// </summary>
    public IStoreElementView CreateElementView(StoreProduct storeProduct)
    {
        if (storeProduct.ProductType == ProductType.PackageBundle)
            return Append(new StorePackageElementView()).With(row => row.Init(storeProduct));
        return Append(new StoreElementView()).With(row => row.Init(storeProduct));
    }

    public StoreNoAdsElementView CreateNoAdsElementView() => Append(new StoreNoAdsElementView()).With(row => row.Init());

    public StoreServerElementView CreateServerElementView() =>
        Append(new StoreServerElementView()).With(row => row.Init(ServerPurchaseSuccess));

    public StoreSuperMythicalElementView CreateSuperMythicalElementView() =>
        Append(new StoreSuperMythicalElementView()).With(row => row.Init(null));

    /// <summary>Shows the first scheduled offer that has not ended and may be shown, once the first map is won.</summary>
    public void SetupServerElemetView()
    {
        // Hidden first, so that an early return or a search without a match does not leave an
        // earlier offer on screen.
        _storeServerElementView.Active = false;
        if (ServerIapService is not { } offers || !UserService.IsFinishedFirstMap())
            return;
        var now = offers.GetNowServerTime();
        // A null list counts as no offers.
        foreach (var offer in offers.GetActiveIapList() ?? [])
        {
            var bundle = UserService.GetUserStoreProductBundle(offer.StoreProductId);
            // Only an end before now is skipped: with now at 1000, an offer ending at 999 is
            // passed over and one ending at 1000 still counts. The bundle is used below without a
            // null check, which relies on IsBundleCanShow refusing null.
            if (offer.EndTime < now || !UserService.IsBundleCanShow(bundle, false, true))
                continue;
            _storeServerElementView.Active = true;
            _storeServerElementView.AssignStoreProduct(bundle!.StoreProduct);
            // The first offer that fits wins, so the order of the service's list decides.
            return;
        }
    }

    public void SetupMythicalElementView()
    {
        _storeMythicalElementView.Active = false;
        // The configured value picks the product, so another pack can fill this row without a
        // change here.
        var bundle = UserService.GetUserStoreProductBundle((int)UserService.GetGeneralConfig("SuperMythicalPack"));
        if (!UserService.IsBundleCanShow(bundle, false, true))
            return;
        _storeMythicalElementView.Active = true;
        _storeMythicalElementView.AssignStoreProduct(bundle!.StoreProduct);
    }

    public void OnPurchaseFinish()
    {
        // Draws purchase states again; which rows show is decided in Init.
        foreach (var row in List)
            row.Resubscribe();
    }

    /// <summary>
    /// The offer row gets this as its callback. Choosing again lets the next offer take the place
    /// of one that may no longer be shown.
    /// </summary>
    public void ServerPurchaseSuccess() => SetupServerElemetView();

    public override void Close()
    {
        // The rows outlive the closed panel, so without this they would go on reacting to changes
        // while out of sight.
        foreach (var row in List)
            row.ClearDisposables();
        _storeServerElementView?.RemoveSprite();
        base.Close();
    }

    public override void RefreshLanguage()
    {
        foreach (var row in List)
            row.RefreshLanguage();
        base.RefreshLanguage();
    }

    // A row whose product names a map shows once that map is won; the others follow the content they sell.
    private void UpdateVisibility()
    {
        // Read once, as these answers are the same for all rows.
        var (firstMapDone, mythical, pirate) =
            (UserService.IsFinishedFirstMap(), UserService.CanShowMythical(), UserService.CanShowPirvateMap());
        foreach (var row in List)
        {
            var product = row.StoreProduct;
            // The first matching arm wins. A mythical stone product with UnlockMapId 5 waits for
            // map 5 and ignores the mythical check; a hamper holding both mythical stones and fish
            // stones follows the mythical one. Null means that no rule applies, and the row's
            // visibility is left as it is.
            bool? shown = product switch
            {
                { UnlockMapId: > 0 } => UserService.IsFinishMap(product.UnlockMapId),
                { ProductType: CurrencyType.MythicalStone } => mythical,
                { ProductType: CurrencyType.FishStone } => pirate,
                { ProductType: ProductType.PackageBundle } => UserService.GetStoreProductBundle(product.StoreProductId) switch
                {
                    null => null,
                    { MythicalAmount: > 0 } => mythical,
                    { FishStoneAmount: > 0 } => pirate,
                    { } contents when contents.HaveStarAmount() => firstMapDone,
                    _ => null,
                },
                _ => null,
            };
            if (shown is { } visible)
                row.RowObject.Active = visible;
        }
    }

    /// <summary>
    /// Returns the row under its own type, so callers can chain that type's Init.
    /// </summary>
    private T Append<T>(T row) where T : Widget
    {
        StoreElementGrid.Add(row);
        row.LocalScale = Vector2.One;
        return row;
    }
}
