/*
 * Brings up the summon result overlay in three ways. Reveal gains one tower with a chosen number
 * of copies already owned, AutoSummon works the summon screen's own switch and buttons, and
 * Summary gains several towers and skips the animation. Where an entry is about a moment in the
 * animation, its Seconds value picks that moment.
 */
namespace Velgrith.Workshop;

/// <summary>The result overlay, at the telling moments of its animations and in each end state.</summary>
internal sealed class ResultGallery : IGallerySection
{
    private const float ToTheEnd = 14.5f;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Reveal("gate", TowerRarity.Rare, owned: 0, seconds: 3.7f),
        Reveal("burst", TowerRarity.Legendary, owned: 0, seconds: 6.1f),
        Reveal("new-common", TowerRarity.Common, owned: 0, ToTheEnd),
        Reveal("new-mythical", TowerRarity.Mythical, owned: 0, ToTheEnd),
        Reveal("piece", TowerRarity.Epic, owned: 2, ToTheEnd),
        Reveal("star", TowerRarity.Ultra, owned: 1, ToTheEnd),
        Reveal("all-stars", TowerRarity.Legendary, owned: 400, ToTheEnd),
        new("summon.result-auto", PlayerState.Middle, stage => AutoSummon(stage, screen => screen.OrbRow.SingleButton))
            { Seconds = 3.8f },
        new("summon.result-auto-off", PlayerState.Middle, stage =>
        {
            AutoSummon(stage, screen => screen.OrbRow.SingleButton);
            // This wait equals the Seconds of the entry above, so auto summon has run for the same
            // 3.8 seconds before it is tapped off.
            stage.Wait(3.8f);
            stage.Tap(stage.Views.EarnTowerOverlayView.OnOffAutoSummonContainer);
        }) { Seconds = 1.6f },
        new("summon.result-auto-ten", PlayerState.Late, stage => AutoSummon(stage, screen => screen.GemRow.TenButton)),
        Summary("ten", 10),
        Summary("pair", 2),
        Summary("twelve", 12),
    ];

    /// <summary>Turns auto summon on and starts it with one of the screen's buttons.</summary>
    private static void AutoSummon(Stage stage, Func<TowerGachaPanelView, Widget> button)
    {
        // The button arrives as a function because its screen is shown and initialised here, after
        // the caller has made its choice.
        var screen = stage.Show(stage.Views.TowerGachaPanelView).With(it => it.Init(true));
        stage.Tap(screen.AutoSwitch);
        stage.Tap(button(screen));
    }

    private static GalleryEntry Reveal(string name, string rarity, int owned, float seconds) =>
        new($"summon.result-{name}", PlayerState.New, stage =>
        {
            // Copies are set before GainTower, so the gain is worked out against them: with owned
            // at 0 the tower is new, while 400 copies stand behind the all-stars entry. Last
            // throws if the rarity has no towers.
            var towerId = stage.Player.TowerIdsOf(rarity).Last();
            stage.Player.OwnTowers([towerId], owned);
            stage.Views.ShowGachaAnimation(stage.Player.GainTower(towerId), null);
        })
        { Seconds = seconds };

    private static GalleryEntry Summary(string name, int count) => new($"summon.result-{name}", PlayerState.Middle, stage =>
    {
        // Takes up to two towers from each rarity in turn and cuts the list at count. A count of 2
        // stays within the first rarity if that has two towers, while 12 needs six rarities with
        // two each; with too few towers the list is just shorter.
        var towerIds = TowerRarity.RarityArr.SelectMany(rarity => stage.Player.TowerIdsOf(rarity).Take(2)).Take(count).ToList();
        stage.Player.OwnTowers(towerIds.Take(1), copies: 400);
        // GainTower returns a sequence for each tower, and these are joined into one list. It runs
        // after OwnTowers, so the first tower is gained on top of its 400 copies.
        stage.Views.ShowGachaAnimation([.. towerIds.SelectMany(stage.Player.GainTower)], null);
        stage.Views.EarnTowerOverlayView.OnSkipAnimation();
    });
}
