/*
 * Opens the shop, the currency store, the vault and the inventory in chosen player states. The
 * shop is reached through the main menu's buttons in Shop, while the other panels are shown
 * directly and then initialised. Player data such as coins, timeouts and charms is set before
 * Init, and scrolling or switching pages comes after it.
 */
namespace Velgrith.Workshop;

/// <summary>The shop, the store that opens when a currency runs short, the vault and the inventory.</summary>
internal sealed class ShopGallery : IGallerySection
{
    private const float Entrance = 0.6f;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("store.shop-new", PlayerState.New, Shop),
        Entry("store.shop", PlayerState.Middle, Shop),
        Entry("store.shop-late", PlayerState.Late, Shop),
        Entry("store.shop-lower", PlayerState.Late, stage =>
        {
            Shop(stage);
            var shop = stage.Views.StorePanelView;
            // The scroll position is set after Shop has opened the store, so that it applies to
            // the panel now on the screen.
            shop.StoreScroll.VerticalPosition = 0.35f;
        }),
        Entry("store.shop-pending", PlayerState.Middle, stage =>
        {
            Shop(stage);
            // Only the first StoreElementView row is set to pending. Take(1) in a loop does
            // nothing when the list has no such row, where First would throw.
            foreach (var row in stage.Views.StorePanelView.List.OfType<StoreElementView>().Take(1))
                row.Face.PendingOn(true);
        }),
        Entry("store.short-of-gems", PlayerState.Middle, stage =>
            stage.Show(stage.Views.CurrencyStorePanelView).Init(CurrencyType.Gem, 1500, null)),
        Entry("store.short-of-stars", PlayerState.Middle, stage =>
            stage.Show(stage.Views.CurrencyStorePanelView).Init(CurrencyType.LegendaryStar, 200, null)),
        Entry("store.short-of-stones", PlayerState.Late, stage =>
            stage.Show(stage.Views.CurrencyStorePanelView).Init(CurrencyType.UltraStone, 5000, null)),
        Entry("store.short-of-nothing-sold", PlayerState.Middle, stage =>
            stage.Show(stage.Views.CurrencyStorePanelView).Init(CurrencyType.PvpShopCoin, 3, null)),
        Entry("store.vault", PlayerState.Middle, stage => Vault(stage, coins: 18_400)),
        Entry("store.vault-doubled", PlayerState.Late, stage =>
        {
            // Set before Vault, because Vault calls Init straight after storing the coins.
            stage.Player.UserData.DoubleOfflineCoin = true;
            Vault(stage, coins: 1_250_000);
        }),
        Entry("store.vault-waiting", PlayerState.Middle, stage =>
        {
            // The wait is in seconds: 7,200 + 75 = 7,275, or 2 hours, 1 minute and 15 seconds.
            // Like the flag above, it must be in place before Vault runs Init.
            stage.Player.AssignUserTimeout(UserTimeoutParameter.OfflineCoinTimeoutKey, 2 * 3600 + 75);
            Vault(stage, coins: 5_200);
        }),
        Entry("store.inventory", PlayerState.Late, stage => stage.Show(stage.Views.InventoryPanelView).Init()),
        Entry("store.inventory-charms", PlayerState.Late, stage =>
        {
            // Charms are granted before Init and the page is switched after it, so the inventory
            // is filled with them already owned.
            stage.Player.OwnCharms(ofEachRarity: 2);
            stage.Show(stage.Views.InventoryPanelView).Init();
            stage.Views.InventoryPanelView.Tap(InventoryPanelView.PageIndex.Charm);
        }),
        Entry("store.inventory-no-charms", PlayerState.New, stage =>
        {
            stage.Show(stage.Views.InventoryPanelView).Init();
            stage.Views.InventoryPanelView.Tap(InventoryPanelView.PageIndex.Charm);
        }),
    ];

    private static GalleryEntry Entry(string name, PlayerState state, Action<Stage> open) =>
        new(name, state, open) { Seconds = Entrance };

    /// <summary>
    /// Opens the store by way of the menu, in the order a player would: first the menu, then its
    /// store button. Callers can use StorePanelView once this returns.
    /// </summary>
    private static void Shop(Stage stage)
    {
        stage.Views.MainMenuView.OnOpenMenuButtonClick();
        stage.Views.MainMenuView.OnStoreButtonClick();
    }

    private static void Vault(Stage stage, long coins)
    {
        // Init takes no amount, so the coins have to be on the user data before the panel is
        // initialised.
        stage.Player.UserData.OfflineCoin = coins;
        stage.Show(stage.Views.OfflineCoinPanelView).Init();
    }
}
