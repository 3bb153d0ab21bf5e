namespace KRV.Views;

// The pieces that every offer popup is drawn with.
public abstract partial class OfferPanelView
{
    protected const float BannerHeight = 240;

    /// <summary>The wide picture at the top of an offer.</summary>
    protected static Image BannerImage() => Icon().Fit(ImageFit.Stretch).Height(BannerHeight);

    /// <summary>The picture with what lies over it: a countdown, a sticker, a figure.</summary>
    protected static Widget PictureStage(Image picture, params ReadOnlySpan<Node?> over) =>
        Stack(picture, Stack(over).Fill()).Height(BannerHeight);

    /// <summary>The time left, on a pill in the picture's top left corner.</summary>
    protected static Countdown TimeLeft() => new Countdown().Anchor(Anchor.BottomRight, -12, 12);

    /// <summary>A discount in the picture's top right corner.</summary>
    protected static Image DiscountSticker(KeyedLabel words) =>
        Sticker(words, 112).Anchor(Anchor.TopRight, -4, -4);

    /// <summary>One thing the offer holds: a big icon on a coloured stage, with its amount beneath.</summary>
    protected static Box ContentTile(Tone tone, string icon, KeyedLabel amount, float height = 168) =>
        ContentTile(tone, Icon(icon), amount, height);

    protected static Box ContentTile(Tone tone, Image icon, KeyedLabel amount, float height = 168) =>
        Showcase(tone, height, Column(Metrics.SmallGap, icon.Size(height * 0.44f), amount.FontSize(24)).Padding(8)).Grow();

    /// <summary>What the offer is worth, then the price, or the pending block in its place.</summary>
    protected Widget BuyButtons(KeyedLabel? worth = null)
    {
        BtnBuy = Button.Price(null, OnBuyButtonClick);
        PendingBlock = PendingButton(OnPendingClick);
        return Column(Metrics.SmallGap,
            worth == null ? null : Row(Metrics.SmallGap, Note("OfferWorthText").With(label => label.Wraps = false), worth.FontSize(22)),
            Stack(BtnBuy, PendingBlock).Width(320));
    }
}
