/*
 * Fills one card of the summoning-pack dialog from a player's record. Init binds the record,
 * writes the price, amounts, summon count and name, and then has the card and its purchase state
 * drawn. Build wraps the labels in the PackCard that Init writes to, so the tree has to exist
 * before Init runs.
 */
namespace KRV.Views;

/// <summary>A weekly or monthly summoning pack: its orbs and gems, how many summons they make, and the purchases left.</summary>
public class SummoningPackElementView : PackElementView<SummoningPackElementView>
{
    public Image ImageSummonBg { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public KeyedLabel TextSummon { get; } = Outlined(size: 18).Tint(Palette.Gold);

    public KeyedLabel TextOrb { get; } = Outlined(size: 22);

    public KeyedLabel TextGem { get; } = Outlined(size: 22);

    public void Init(UserStoreProductBundle record, Action<SummoningPackElementView>? cb)
    {
        Bind(record, cb);
        var product = record.StoreProduct;
        var id = record.StoreProductId;
        var atlas = ViewManager.DiscountPackAtlas;
        Card.TextPrice.Text = ViewManager.GetIapText(product);
        ImageSummonBg.Sprite = atlas.GetSprite("discountpack_frame_bubble");
        // Without a bundle for this id nothing is written here, and the labels keep the text they
        // had.
        if (UserService.GetStoreProductBundle(id) is { } contents)
            (TextOrb.Text, TextGem.Text) = (contents.OrbAmount.ToString(), contents.GemAmount.ToString());
        TextSummon.Text = UserService.GetOtherText(OtherTextType.StoreProductSummonCount, id);
        Card.TextPackName.Text = UserService.GetOtherText(OtherTextType.StoreProductName, id) + PackCard.PurchasesLeft(record);
        Card.Show(atlas, product, record.Purchased);
        OnPurchaseFinish();
        RefreshLanguage();
    }

    public override void ResetUI()
    {
        base.ResetUI();
        // Init sets the bubble again the next time the card is drawn.
        ImageSummonBg.Sprite = null;
    }

    protected override Node Build() => (Card = new PackCard(OnBtnPriceClick, OnPendingClick,
        Column(4,
            Stack(ImageSummonBg, TextSummon).Height(36),
            Row(4, Icon(CurrencyIcon.GetIconName(CurrencyType.Orb), 30), TextOrb),
            Row(4, Icon(CurrencyIcon.GetIconName(CurrencyType.Gem), 30), TextGem)))).Root;
}
