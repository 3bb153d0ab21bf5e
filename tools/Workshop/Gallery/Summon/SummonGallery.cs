/*
 * Opens the summon screen and the panels for rates, chances, wishlist and ascension. Entries about
 * the summon screen go through Open, which returns the screen so that they can tap a tab or switch
 * on it. Changes to the player, such as unlocked maps, bundles or currency, are made before the
 * screen is initialised. Chances and Ascend build entries that differ by a single argument.
 */
namespace Velgrith.Workshop;

/// <summary>The summon screen and the panels around it.</summary>
internal sealed class SummonGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("summon.screen-new", PlayerState.New, stage => Open(stage)),
        new("summon.screen-middle", PlayerState.Middle, stage => Open(stage)),
        new("summon.screen-mythical-locked", PlayerState.Middle, stage =>
        {
            stage.Player.CheatUnlockAllMap();
            Open(stage);
        }),
        new("summon.screen-late", PlayerState.Late, stage =>
        {
            // Adds the bundles of every map to the available list before the screen opens. Each
            // product id must have a record, as the lookup result is asserted non-null.
            foreach (var productId in UserService.MapIdToBundleDict.Values.SelectMany(ids => ids))
                stage.Player.AvailMapBundleList.Add(stage.Player.GetUserStoreProductBundle(productId)!);
            // Tapping through stage.Game, unlike stage.Tap, marks the stage as spent. TryTidy then
            // returns false whether or not the added bundles changed the save.
            stage.Game.Tap(Open(stage).AutoSwitch);
        }),
        new("summon.evolve", PlayerState.Middle, stage =>
        {
            // The gems are earned before Open, and the tap then goes to the second tab, as the
            // index starts at zero.
            stage.Player.EarnCurrency(CurrencyType.EvoGem, 40);
            stage.Tap(Open(stage).Tabs.Tabs[1]);
        }),
        new("summon.experience", PlayerState.Middle, stage =>
            Open(stage).SummonLevelAnimationElementView.StartAnimation(null, 30, 5)) { Seconds = 0.5f },
        new("summon.rates-first", PlayerState.New, stage => stage.Show(stage.Views.GachaRatePanelView).Init()),
        new("summon.rates-mythical", PlayerState.Late, stage => stage.Show(stage.Views.GachaRatePanelView).Init()),
        Chances("orb", GachaCurrencyTypeEnum.Orb),
        Chances("mythical", GachaCurrencyTypeEnum.Mythical),
        new("summon.wishlist", PlayerState.Late, stage => stage.Show(stage.Views.SetWishlistPanelView).Init()),
        new("summon.wishlist-locked", PlayerState.Middle, stage => stage.Show(stage.Views.SetWishlistPanelView).Init()),
        new("summon.wishlist-choose", PlayerState.Middle, stage =>
        {
            stage.Show(stage.Views.SetWishlistPanelView).Init();
            // The panel has to be shown and initialised before one of its buttons is pressed.
            stage.Views.SetWishlistPanelView.OnBtnClick(7);
        }),
        new("summon.wishlist-intro", PlayerState.Late, stage =>
            stage.Show(stage.Views.WishlistTutorial1PanelView).Init("", false, null)),
        new("summon.wishlist-defaults", PlayerState.Late, stage =>
            stage.Show(stage.Views.WishlistTutorial2PanelView).Init("", false, null)),
        Ascend("ascend", TowerRarity.Rare),
        Ascend("ascend-ultra", TowerRarity.Ultra),
    ];

    /// <summary>
    /// Shows and initialises the screen, then returns it so that callers can chain a tap. Entries
    /// that need nothing more ignore the result.
    /// </summary>
    private static TowerGachaPanelView Open(Stage stage)
    {
        stage.Show(stage.Views.TowerGachaPanelView).Init(true);
        return stage.Views.TowerGachaPanelView;
    }

    /// <summary>
    /// The name goes into the entry's title alone; the page argument decides what the panel shows.
    /// </summary>
    private static GalleryEntry Chances(string name, GachaCurrencyTypeEnum page) =>
        new($"summon.chances-{name}", PlayerState.Late, stage => stage.Show(stage.Views.SummonChancePanelView).Init(page));

    /// <summary>
    /// Uses the first tower group of the given rarity, whether owned or not, and throws if the
    /// player has none.
    /// </summary>
    private static GalleryEntry Ascend(string name, string rarity) => new($"summon.{name}", PlayerState.Late, stage =>
        stage.Show(stage.Views.AscendPanelView).Init(
            stage.Player.UserTowerGroupDictionary.Values.First(line => line.Rarity == rarity)));
}
