/*
 * Maps the name of a screen to the reason no button leads there, as one fixed table that callers
 * can read but not change through its type. Nothing here tests a reason against the game: an entry
 * holds only while the hidden row, false condition or missing opener it describes stays as it is.
 * Whoever gives one of these screens a way in must therefore remove its entry too. The names are
 * plain strings, so renaming a view class does not break the build but leaves its entry pointing
 * at the old name.
 */
namespace Velgrith.Workshop;

/// <summary>
/// Screens the game holds though nothing in it opens them: the gallery shows them, and reach lists them apart rather
/// than as screens a road failed to open. Each says in a line why no button leads there.
/// </summary>
internal static class GalleryOnly
{
    /// <summary>
    /// Built once, when the class is first used, and the same instance is handed out afterwards.
    /// Ordinal comparison makes lookups case-sensitive and enumeration independent of culture and
    /// of the order written here: AppTrackingPanelView precedes AppleLoginPanelView because a
    /// capital T sorts before a small l. Entries are set through the indexer, so a name written
    /// twice would keep the later reason without an error. Reading a name that is not listed
    /// through the indexer throws, so test for it first.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Screens { get; } =
        new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["AppTrackingPanelView"] = "the tracking question is built, but on a desktop the answer is always yes without asking",
            ["AppleLoginPanelView"] = "the platform sign-in row stays hidden on a desktop, so nobody is signed in to be asked again",
            ["CloudActionPanelView"] = "a desktop has no platform cloud to restore from, and the cloud-save row stays hidden",
            ["CoinBundlePanelView"] = "the coin pack's button on the battle screen never shows: its condition is always false",
            ["CollectionBonusPanelView"] = "the damage-bonus button beneath the map never shows: no player may use the bonus",
            ["CollectionBonusTutorialPanelView"] = "only the damage-bonus buttons open it, and they never show",
            ["ConsentActionPanelView"] = "the settings keep the row for the data-sale choice hidden, and nothing else asks it",
            ["DiscountPackPanelView"] = "the game's own check whether discount packs may be shown always answers no, so none is offered",
            ["DoubleSpeedExtendPanelView"] = "the speed switch keeps the half that would extend ad-earned double speed hidden",
            ["FBLoginRewardPanelView"] = "the log-in prompt with a reward is built, but every log-in shows the plain prompt",
            ["FBRewardConfirmPanelView"] = "the log-in reward notice is built, but no log-in grants a reward",
            ["FBSharePanelView"] = "the share screen is built, but no screen leads to it and its button does nothing",
            ["FreeMythicalPitySummonPanelView"] = "the free pity summon is built, but no screen opens it",
            ["KeySellerChooseKeyPanelView"] = "the key seller never walks onto the map: his visit condition is always false",
            ["LeaderboardPanelView"] = "the hub lays out no card with rank buttons, and the element finish hides its own",
            ["LimitedCoinPackPanelView"] = "the bottom menu keeps its coin-pack and power-pack buttons hidden",
            ["LoadingTextView"] = "the loading word with its dots is built, but every wait shows the server loading panel",
            ["MapRewardPanelView"] = "only the normal map card's reward button opens it, and the hub lays out no normal map card",
            ["MythicalAvailableSummonMonstersPanelView"] = "only the mythical banner opens it, and nothing opens the banner",
            ["MythicalSummonBannerPanelView"] = "the mythical events' banner is built, but no screen opens it",
            ["OutOfEnergyPanelView"] = "the energy refill is built, but no screen sends a player to it",
            ["PauseGamePanelView"] = "the pause menu is built, but nothing opens it: the settings button opens the settings page",
            ["SelectMythicalPityTowerPanelView"] = "the choice of a pity spirit is built, but no screen opens it",
            ["TimewarpAdsRewardPanelView"] = "the time warp's ad reward is switched off, so its coin dialog never opens",
            ["WatchAdsPopupPanelView"] = "the watch-an-ad-or-buy popup is built, but no screen asks it for a reward or a retry",
            ["WeeklyAchievementUnlockBundleView"] = "the bonus goals that offer their pack show only once the pack is bought",
        };
}
