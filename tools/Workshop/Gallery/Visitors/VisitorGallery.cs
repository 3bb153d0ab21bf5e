/*
 * Builds entries for the visitors' panels by writing an offer, bonus or flag into the stage's
 * player and then opening the matching panel. The panels' Init calls here take no such values, so
 * the player's data must be complete before a panel is shown. The helpers Salesman, Bundle and
 * Bonusman hold the shared steps, and the entries vary the amounts, the kind of offer or the
 * pending state.
 */
namespace Velgrith.Workshop;

/// <summary>The dialogs of the three visitors.</summary>
internal sealed class VisitorGallery : IGallerySection
{
    /// <summary>
    /// Seconds given to each of these entries in place of the default.
    /// </summary>
    private const float Entrance = 1.5f;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("visitors.salesman", PlayerState.Middle, stage => Salesman(stage, cost: 800)) { Seconds = Entrance },
        new("visitors.salesman-too-dear", PlayerState.New, stage => Salesman(stage, cost: 2400)) { Seconds = Entrance },
        new("visitors.salesman-stones", PlayerState.Late, stage =>
        {
            // First throws if the table has no stone offer, so the scene fails instead of showing
            // another kind.
            var stones = SalesmanOfferDao.GetAll().First(offer => offer.OfferType == OfferType.Stone);
            // Ties the offer to the event the service currently reports, before the panel reads
            // it.
            stones.EventId = SC.Resolve<ServerEventService>().EventId;
            Salesman(stage, cost: 2250, stones);
        }) { Seconds = Entrance },
        new("visitors.bundle", PlayerState.Middle, stage => Bundle(stage)) { Seconds = Entrance },
        new("visitors.bundle-pending", PlayerState.Middle, stage => Bundle(stage).PendingOn(true)) { Seconds = Entrance },
        new("visitors.bonus-coins", PlayerState.Middle, stage => Bonusman(stage, BonusType.Coin, 1500)) { Seconds = Entrance },
        new("visitors.bonus-doubled", PlayerState.Middle, stage =>
        {
            var booster = stage.Player.UserStoreProductBundleList.First(bundle =>
                bundle.StoreProduct.ProductType == ProductType.AdsRewardBundle);
            // Marks the ad reward bundle as bought, then has the player recompute the reward
            // amount; in the other order the reset would not see the purchase.
            booster.Purchased = true;
            stage.Player.ResetAdsRewardAmount();
            Bonusman(stage, BonusType.Coin, 150);
        }) { Seconds = Entrance },
        new("visitors.bonus-buff-no-ads", PlayerState.Middle, stage =>
        {
            stage.Player.UserData.NoAds = true;
            Bonusman(stage, BonusType.DamageBuff, 1);
        }) { Seconds = Entrance },
        new("visitors.keys", PlayerState.Middle, stage => stage.Show(stage.Views.KeySellerChooseKeyPanelView).Init())
        {
            Seconds = Entrance,
        },
    ];

    private static void Salesman(Stage stage, long cost, SalesmanOffer? offer = null)
    {
        var salesman = stage.Player.UserSalesman;
        // Assigned before the amounts, because the received amount is the cost divided by this
        // offer's conversion rate. Without an explicit offer the first one in the table is used.
        salesman.SalesmanOffer = offer ?? SalesmanOfferDao.GetAll().First();
        (salesman.CostAmount, salesman.ReceiveAmount) = (cost, cost / salesman.SalesmanOffer.CoinConversionRate);
        stage.Show(stage.Views.SalesmanPanelView).Init();
    }

    /// <summary>
    /// Returns the initialised panel so that an entry can go on to change it, as the pending one
    /// does.
    /// </summary>
    private static SalesmanBundlePanelView Bundle(Stage stage) =>
        stage.Show(stage.Views.SalesmanBundlePanelView).With(panel => panel.Init());

    private static void Bonusman(Stage stage, string kind, long amount)
    {
        stage.Player.UserBonusman.Bonus = BonusDao.GetAll().First(bonus => bonus.BonusType == kind);
        stage.Player.UserBonusman.Amount = amount;
        stage.Show(stage.Views.BonusmanPanelView).Init();
    }
}
