/*
 * Init draws the item and its price, then OnPurchaseChanged switches between the buy button and
 * the sold marks. A buy click goes to the callback, which gets this slot, while the info button
 * opens a charm's details directly.
 */
namespace KRV.Views;

/// <summary>A slot of the stardust shop: what it sells, for how much stardust, and whether it is sold.</summary>
public partial class ZodiacShopItemElementView : BaseElementView
{
    private Action<ZodiacShopItemElementView>? cb;

    public UserZodiacShopItem? UserZodiacShopItem { get; private set; }

    /// <summary>
    /// With subscribe false the slot shows the present state but does not follow later purchases.
    /// </summary>
    public void Init(UserZodiacShopItem item, Action<ZodiacShopItemElementView>? callback, bool subscribe)
    {
        (UserZodiacShopItem, cb) = (item, callback);
        // For the two charm types Amount selects the charm's icon; for other items ItemType names
        // the currency and Amount is the quantity.
        var (frame, icon) = item.ItemType switch
        {
            UserZodiacShopItem.MythicalCharm => ("charm_frame_mythical", ViewManager.CharacterAndIconAtlas.GetSprite(CharmMythical.GetMythicalCharmIcon(item.Amount))),
            UserZodiacShopItem.LegendaryCharm => ("charm_frame_legendary", ViewManager.CharacterAndIconAtlas.GetSprite(UserCharm.NormalIconName(item.Amount))),
            _ => ("pvp_shop_frame_item", ViewManager.GetCurrencySprite(item.ItemType)),
        };
        ImageIconBg.Sprite = ViewManager.DynamicAtlas.GetSprite(frame);
        ImageIcon.Sprite = icon;
        TextSpendValue.Text = $"{item.StardustCost}";
        if (TextAmount != null)
        {
            // A charm's Amount is no quantity, so its label is hidden.
            TextAmount.Active = !item.IsCharm();
            TextAmount.Text = Converters.ShortenNumberText(item.Amount, 0);
        }

        BtnItemIcon.Active = item.IsCharm();
        if (subscribe)
            Watch(item, () => item.Purchased, OnPurchaseChanged);
        // Draws the state at once, without waiting for Purchased to change.
        OnPurchaseChanged();
    }

    public void OnPurchaseChanged()
    {
        // A slot without an item counts as unsold.
        var sold = UserZodiacShopItem?.Purchased == true;
        BtnClick?.Active = !sold;
        foreach (var mark in SoldContainer)
            mark.Active = sold;
    }

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(this);
    }

    /// <summary>A charm's details, as the player would get it.</summary>
    public void OnBtnItemIconClick()
    {
        if (UserZodiacShopItem is not { } item || !item.IsCharm())
            return;
        var detail = ViewManager.CharmSmallDetailPanelView.Shown();
        if (item.ItemType == UserZodiacShopItem.MythicalCharm)
            detail.InitMythicalDisplay(item.Amount);
        else
            detail.InitNormalDisplay(CharmRarity.Legendary, item.Amount);
    }
}
