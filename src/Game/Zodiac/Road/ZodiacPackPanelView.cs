/*
 * Init fills the offer from the season: price, tower picture, detail text and end time. OnUpdate
 * then keeps the countdown moving while the panel shows, and Close lets go of the tower picture.
 */
namespace KRV.Views;

/// <summary>Sells the season's gold pass, which opens the road's second track and its gold skins.</summary>
public partial class ZodiacPackPanelView : OfferPanelView
{
    private readonly SeasonCountdown countdown = new();
    private bool init;

    public UserZodiacSeason? UserZodiacSeason { get; private set; }

    public void Init(UserZodiacSeason season)
    {
        init = true;
        UserZodiacSeason = season;
        countdown.EndTime = ZodiacService.GetCurrentZodiacSeasonEndTime();
        var product = UserService.GetStoreProduct(UserService.GetConfigInt(GeneralConfigKey.ZodiacGoldPass));
        // Without a product the price label keeps its text, and Offer below still receives the
        // null.
        if (product != null)
            BtnBuy.SetPrice(ViewManager.GetIapText(product));
        var towerId = season.ZodiacSeason.RefTowerId;
        ImageTower.Sprite = ViewManager.GetTowerRawSprite(towerId);
        GlitterAnimation.Get<GlitterAnimation>()!.StartAnimation();
        TextPackDetail.Text = Format("ActivateGoldenPassDetailText", UserService.GetTowerText(TowerTextType.Name, towerId));
        Offer(product);
        // Steps once here so that the caption is right before the first OnUpdate.
        countdown.Step(ZodiacService.GetNowServerTime(), TextRemainTime);
        RefreshLanguage();
    }

    public override void Close()
    {
        ImageTower.Sprite = null;
        ViewManager?.RemoveAllTowerRawSprite();
        base.Close();
    }

    protected override void OnUpdate()
    {
        // The init flag keeps updates from using an end time not yet set. From the end time on,
        // the caption stays as last written.
        if (init && IsShowing && ServerEventService.GetServerTime() < countdown.EndTime)
            countdown.Step(ZodiacService.GetNowServerTime(), TextRemainTime);
    }
}
