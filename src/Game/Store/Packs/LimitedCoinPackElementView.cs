/*
 * Draws one limited pack of coins or power stones on a card. Init binds the record and callback,
 * then fills in the price, name, amount and purchases left. The base class handles taps and passes
 * this row to the callback while the record is not used up; the panel then starts the purchase.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>A pack of coins or power stones for the day, whose amount grows with the player's best spirit.</summary>
public class LimitedCoinPackElementView : PackElementView<LimitedCoinPackElementView>
{
    private LimitedCoinPackPanelView.Pack _currentPack;

    public KeyedLabel TextCoin { get; } = Outlined(size: 24);

    public Image ImageCurrency { get; } = Icon(size: 36);

    public KeyedLabel TextMaxBuy { get; } = Outlined(size: 18);

    public void Init(UserStoreProductBundle record, Action<LimitedCoinPackElementView>? cb, LimitedCoinPackPanelView.Pack currentPack)
    {
        // Binding comes first because OnPurchaseFinish below reads the bound record.
        Bind(record, cb);
        _currentPack = currentPack;
        var product = record.StoreProduct;
        Card.TextPrice.Text = ViewManager.GetIapText(product);
        Card.TextPackName.Text = UserService.GetOtherText(OtherTextType.StoreProductName, record.StoreProductId);
        ShowAmount(record.StoreProductId);
        TextMaxBuy.Text = PackCard.PurchasesLeft(record);
        Card.Show(ViewManager.DiscountPackAtlas, product, record.Purchased);
        OnPurchaseFinish();
        RefreshLanguage();
    }

    protected override Node Build() => (Card = new PackCard(OnBtnPriceClick, OnPendingClick,
        Column(4, Row(4, ImageCurrency, TextCoin), TextMaxBuy))).Root;

    // The place of the pack in its list picks the first, second or third amount of the player's row.
    private void ShowAmount(int storeProductId)
    {
        // Without a row of amounts, the label and icon keep what they had.
        if (UserService.GetSuitableDynamicCoinPack() is not { } amounts)
            return;
        if (_currentPack == LimitedCoinPackPanelView.Pack.PowerStonePack)
        {
            // The second id in the list has place 1 and shows PowerStonePack2. An id not in the
            // list gives -1, for which ElementAtOrDefault returns 0.
            var place = StoreProduct.WeeklyPowerPack.ToList().IndexOf(storeProductId);
            long[] stones = [amounts.PowerStonePack1, amounts.PowerStonePack2, amounts.PowerStonePack3];
            TextCoin.Text = stones.ElementAtOrDefault(place).ToString(CultureInfo.InvariantCulture);
            CurrencyLook.Of(CurrencyType.PowerStone).Apply(ImageCurrency, TextCoin);
        }
        else
        {
            var place = StoreProduct.WeeklyCoinPack.ToList().IndexOf(storeProductId);
            long[] coins = [amounts.CoinPack1, amounts.CoinPack2, amounts.CoinPack3];
            // Coins are grouped by thousands, so 1500000 reads "1,500,000"; power stones are
            // printed without separators.
            TextCoin.Text = coins.ElementAtOrDefault(place).ToString("N0", CultureInfo.InvariantCulture);
            CurrencyLook.Of(CurrencyType.Coin).Apply(ImageCurrency, TextCoin);
        }
    }
}
