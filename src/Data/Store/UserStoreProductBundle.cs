namespace KRV.Business;

/// <summary>The player's state of one store bundle: its countdown and its purchases.</summary>
public sealed class UserStoreProductBundle : UserStoreProductBundleRow
{
    public StoreProduct StoreProduct { get; set; } = null!;

    /// <summary>Game time of the last countdown step.</summary>
    public float LastUpdateTime { get; set; }

    public bool ActiveCountdown { get; set; }

    /// <summary>With a purchase limit, true counts one more purchase and false clears the count; without, a plain flag.</summary>
    public override bool Purchased
    {
        get => HasPurchaseLimit ? PurchaseCount >= StoreProduct.MaxBuy : base.Purchased;
        set
        {
            if (HasPurchaseLimit && (value || PurchaseCount > 0))
                PurchaseCount = value ? PurchaseCount + 1 : 0;
            else if (!HasPurchaseLimit && value != base.Purchased)
                base.Purchased = value;
            else
                return;
            Announce();
        }
    }

    // No product is linked yet while the record is being loaded.
    private bool HasPurchaseLimit => StoreProduct is { MaxBuy: >= 1 };

    /// <summary>Makes the bundle purchasable again for a new period.</summary>
    public void Reset()
    {
        Purchased = false;
        RemainTime = StoreProduct.BundleDuration;
        RefId = "";
    }
}
