namespace Velgrith.Workshop;

/// <summary>
/// Screens the game holds though nothing in it opens them: the gallery shows them, and reach lists them apart rather
/// than as screens a road failed to open. Each says in a line why no button leads there.
/// </summary>
internal static class GalleryOnly
{
    public static IReadOnlyDictionary<string, string> Screens { get; } =
        new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["CoinBundlePanelView"] = "the coin pack's button on the battle screen never shows: its condition is always false",
            ["ConsumeBundlePanelView"] = "the consumable bundle is only the body of the event-stone bundle, which nothing offers",
            ["DiscountPackPanelView"] = "discount packs are never on offer, so nothing opens their list",
            ["LoadingTextView"] = "the loading word with its dots is built, but every wait shows the server loading panel",
            ["NoAdsPanelView"] = "the plain remove-ads notice sells nothing; the remove-ads offer is another popup",
            ["OutOfEnergyPanelView"] = "the energy refill is built, but no screen sends a player to it",
            ["PauseGamePanelView"] = "the pause menu is built, but nothing opens it: the settings button opens the settings page",
            ["UltraStoneBundlePanelView"] = "the event-stone bundle is built, but no screen offers it",
            ["WatchAdsPopupPanelView"] = "the watch-an-ad-or-buy popup is built, but no screen asks it for a reward or a retry",
        };
}
