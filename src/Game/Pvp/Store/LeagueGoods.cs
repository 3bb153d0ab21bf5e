namespace KRV.Views;

/// <summary>How a slot of the league's shop draws what it sells, on its row and in the confirmation alike.</summary>
public static class LeagueGoods
{
    public static void Show(ViewManager views, UserPvpStoreProduct slot, Image icon, KeyedLabel amount, IconAmount price)
    {
        icon.Sprite = views.GetCurrencySprite(slot.Currency);
        amount.Text = $"x{Converters.ShortenNumberText(slot.Amount, 0)}";
        price.Set(CurrencyType.PvpShopCoin, slot.TrophyCoinCost, "");
    }
}
