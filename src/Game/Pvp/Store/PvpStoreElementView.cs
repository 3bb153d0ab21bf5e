/*
 * Shows one shop slot and reports a click on it to the page through the callback given to Init.
 * The row is reused for whichever slot it is handed next, and the page calls UpdatePurchaseState
 * after a sale to bring up the sold mark.
 */
namespace KRV.Views;

/// <summary>One slot of the league's shop: what it gives, for how many league coins, and whether it is sold.</summary>
public partial class PvpStoreElementView : BaseElementView
{
    private Action<PvpStoreElementView>? _cb;

    public UserPvpStoreProduct? UserPvpStoreProduct { get; private set; }

    public void Init(UserPvpStoreProduct? slot, Action<PvpStoreElementView>? cb)
    {
        (UserPvpStoreProduct, _cb) = (slot, cb);
        // A null slot or an empty currency hides the row.
        Active = slot is { Currency.Length: > 0 };
        if (slot == null)
            return;
        UpdatePurchaseState();
        LeagueGoods.Show(ViewManager, slot, ImageIcon, TextAmount, TextPrice);
        var isStar = slot.Currency == CurrencyType.MythicalStar;
        (ImageDiscountFrame.Active, ImagePlainFrame.Active) = (isStar, !isStar);
    }

    public void UpdatePurchaseState() => PurchasedMark.Active = UserPvpStoreProduct?.Purchased == true;

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        if (UserPvpStoreProduct is not { Purchased: false })
            return;
        _cb?.Invoke(this);
    }
}
