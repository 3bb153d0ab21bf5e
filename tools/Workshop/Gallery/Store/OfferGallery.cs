/*
 * Opens the offer popups, mostly by finding the player's record of a store product and passing it
 * to the panel's Init. Other panels take a product id, a store product or an event with its tower
 * group instead. Every entry is made by Entry, which gives them the same Seconds and a middle
 * player unless told otherwise. Record and ServerOffer throw when their data is missing, so a
 * broken entry stops with a message before Init gets a null.
 */
namespace Velgrith.Workshop;

/// <summary>The popups that sell one offer each.</summary>
internal sealed class OfferGallery : IGallerySection
{
    private const float Entrance = 0.6f;

    /// <summary>
    /// Each read builds a new list. The lambdas don't run at that point; they look up products and
    /// panels when they are called with a stage.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("store.bundle", stage => stage.Show(stage.Views.StoreProductBundlePanelView).Init(Record(stage, 302))),
        Entry("store.bundle-pending", stage =>
            stage.Show(stage.Views.StoreProductBundlePanelView).With(panel => panel.Init(Record(stage, 309))).PendingOn(true)),
        Entry("store.map-bundle", stage => stage.Show(stage.Views.MapBundlePanelView).Init(Record(stage, 311))),
        Entry("store.map-bundle-late", stage => stage.Show(stage.Views.MapBundlePanelView).Init(Record(stage, 1401)), PlayerState.Late),
        Entry("store.starter-gems", stage => stage.Show(stage.Views.NewStarterPackPanelView).Init(Record(stage, 219))),
        Entry("store.starter-orbs", stage => stage.Show(stage.Views.NewStarterPackPanelView).Init(Record(stage, 213))),
        Entry("store.starter-map", stage =>
            stage.Show(stage.Views.NewStarterPackPanelView).Init(stage.Player.GetStoreProduct(313)!)),
        Entry("store.ads-reward", stage => stage.Show(stage.Views.AdsRewardBundlePanelView).Init(Record(stage, 701))),
        Entry("store.angel", stage => stage.Show(stage.Views.AngelPackBundlePanelView).Init(Record(stage, 308))),
        Entry("store.returning", stage => stage.Show(stage.Views.Anni4thPackBundlePanelView).Init(Record(stage, 315))),
        Entry("store.mythical-pack", stage => stage.Show(stage.Views.Anni4thPackBundlePanelView).Init(Record(stage, 317)), PlayerState.Late),
        Entry("store.super-mythical", stage => stage.Show(stage.Views.SuperMythicalPackPanelView).Init(Record(stage, 316)), PlayerState.Late),
        Entry("store.pirate", stage => stage.Show(stage.Views.PirateBundlePanelView).Init(Record(stage, 314))),
        Entry("store.summoning-bundle", stage => stage.Show(stage.Views.SummoningBundlePanelView).Init(210, null, false)),
        Entry("store.daily-pack", stage => stage.Show(stage.Views.CoinBundlePanelView).Init(211, null, true)),
        Entry("store.event-stones", stage => stage.Show(stage.Views.UltraStoneBundlePanelView).Init(922, null, false), PlayerState.Late),
        Entry("store.ultra-stones", stage =>
        {
            // The lookups form a chain: the event gives a tower id, and the tower id gives the
            // group that Init takes beside the event. Both results are asserted non-null, so the
            // entry depends on the player having this event.
            var player = stage.Player;
            var live = player.GetUserEvent(EventGallery.Monster)!;
            var group = player.GetUserTowerGroupByTowerId(live.Event.TowerId)!;
            stage.Show(stage.Views.UltraStoneBundlePanelView).Init(live, group, null, false);
        }, PlayerState.Late) with
        {
            // Only a monster event's panel offers the bundle, for its one spirit.
            Prepare = stage => EventGallery.MoveToEvent(stage, EventGallery.Monster),
        },
        Entry("store.no-ads", stage => stage.Show(stage.Views.NoAdsBundlePanelView).Init()),
        Entry("store.no-ads-running", stage =>
        {
            // The timeout is in seconds, 12 days and 5 hours: 1,036,800 + 18,000 = 1,054,800. It
            // is assigned before Init, which is what sets this entry apart from the one above that
            // opens the same panel.
            stage.Player.AssignUserTimeout(UserTimeoutParameter.NoAdsXDayBundleKey, 12 * 86400 + 5 * 3600);
            stage.Show(stage.Views.NoAdsBundlePanelView).Init();
        }),
        Entry("store.no-ads-info", stage => stage.Show(stage.Views.NoAdsPanelView)),
        Entry("store.server-offer", stage => ServerOffer(stage, showDontShow: false)),
        Entry("store.server-offer-today", stage => ServerOffer(stage, showDontShow: true)),
    ];

    /// <summary>
    /// The state comes last and is optional, so entries for a middle player leave it out. There is
    /// no parameter for Prepare; an entry that needs it adds it to the result with a with
    /// expression, which keeps the name, state and Seconds set here.
    /// </summary>
    private static GalleryEntry Entry(string name, Action<Stage> open, PlayerState state = PlayerState.Middle) =>
        new(name, state, open) { Seconds = Entrance };

    /// <summary>
    /// Turns a missing record into an exception that names the product id, for example 302, which
    /// is easier to trace than a null reference inside a panel.
    /// </summary>
    private static UserStoreProductBundle Record(Stage stage, int storeProductId) =>
        stage.Player.GetUserStoreProductBundle(storeProductId)
        ?? throw new InvalidOperationException($"The player has no record of product {storeProductId}.");

    private static void ServerOffer(Stage stage, bool showDontShow)
    {
        // Takes the first active offer. A null list and an empty one both end in the exception,
        // and an offer whose product the player has no record of fails next, in Record.
        var offer = SC.Resolve<KrvServerIapService>().GetActiveIapList()?.FirstOrDefault()
            ?? throw new InvalidOperationException("No offer is scheduled.");
        stage.Show(stage.Views.ServerBundlePanelView).Init(Record(stage, offer.StoreProductId), null, showDontShow);
    }
}
