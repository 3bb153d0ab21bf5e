namespace KRV.Views;

/// <summary>The HUD's pack of coins, orbs and gems for the day. It closes once bought.</summary>
public partial class DailyConsumeBundlePanelView : SupplyBundlePanelView
{
    // The later packs of the day share the first one's picture.
    protected override string PictureKey(StoreProduct product)
    {
        var id = product.StoreProductId;
        return $"shop_{(CommonValue.CoinPack.Contains(id) ? CommonValue.CoinPack[0] : id)}_bg";
    }
}
