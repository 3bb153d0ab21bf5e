/*
 * Opens the panels for limited packs, discount packs and the key bundle, all for a middle player.
 * Entries that show past purchases write the counts into the player's records first and call Init
 * afterwards, so the panel is filled from the changed records.
 */
namespace Velgrith.Workshop;

/// <summary>The packs that are sold a few times in each period, and the key bundle.</summary>
internal sealed class PackGallery : IGallerySection
{
    private const float Entrance = 0.6f;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("store.summoning-packs", stage => stage.Show(stage.Views.SummoningPackPanelView).Init()),
        Entry("store.summoning-packs-weekly", stage =>
        {
            // The purchase count is raised to the product's own MaxBuy, so it follows the limit if
            // that changes, and is stored together with the current weekly ref id.
            var week = stage.Player.GetUserStoreProductBundle(222)!;
            (week.PurchaseCount, week.RefId) = (week.StoreProduct.MaxBuy, stage.Player.GetWeeklyRefId());
            stage.Show(stage.Views.SummoningPackPanelView).Init();
            // The weekly button is pressed after Init, once the panel has been shown and filled.
            stage.Views.SummoningPackPanelView.OnBtnWeekly();
        }),
        Entry("store.coin-packs", stage => stage.Show(stage.Views.LimitedCoinPackPanelView).Init(1)),
        Entry("store.power-packs", stage =>
        {
            // One purchase is put on the first pack of the list; the other packs keep the state
            // they had.
            var first = stage.Player.GetUserStoreProductBundle(StoreProduct.WeeklyPowerPack[0])!;
            (first.PurchaseCount, first.RefId) = (1, stage.Player.GetDailyRefId());
            stage.Show(stage.Views.LimitedCoinPackPanelView).Init(2);
        }),
        Entry("store.key-bundle", stage => stage.Show(stage.Views.KeyBundlePanelView).Init(KeyType.CharmKey)),
        Entry("store.key-bundle-pending", stage =>
            stage.Show(stage.Views.KeyBundlePanelView).With(panel => panel.Init(KeyType.IceKey)).PendingOn(true)),
        Entry("store.discount-gems", stage => stage.Show(stage.Views.DiscountPackPanelView).Init(DiscountPackType.Gem, false)),
        Entry("store.discount-coins", stage => stage.Show(stage.Views.DiscountPackPanelView).Init(DiscountPackType.Coin, true)),
        Entry("store.discount-mythical-bought", stage =>
        {
            // Marks at most two packs as bought and leaves the rest alone. With five ids, two get
            // a count of 1 and three stay unchanged; with fewer than two, the loop simply ends
            // sooner.
            foreach (var id in stage.Player.GetDiscountPackIdsByType(DiscountPackType.Mythical).Take(2))
                stage.Player.GetUserDiscountPack(id)!.BoughtCount = 1;
            stage.Show(stage.Views.DiscountPackPanelView).Init(DiscountPackType.Mythical, false);
        }),
    ];

    private static GalleryEntry Entry(string name, Action<Stage> open) =>
        new(name, PlayerState.Middle, open) { Seconds = Entrance };
}
