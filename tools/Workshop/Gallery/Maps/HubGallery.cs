/*
 * Builds the entries for the world map hub, its cards and two reward panels. Open shows the hub
 * and returns it, so that an entry can turn it to another page. Entries that need the first map
 * won change the player before Open, as the hub is initialised from that state. Card makes single
 * map cards without the hub, and ShowCards sets them on a screen of their own.
 */
namespace Velgrith.Workshop;

/// <summary>The world map: its three pages in each stage of a player's journey, and the panels of the reward road.</summary>
internal sealed class HubGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("maps.hub-new", PlayerState.New, stage => Open(stage)),
        new("maps.hub-middle", PlayerState.Middle, stage => Open(stage)),
        new("maps.hub-late", PlayerState.Late, stage => Open(stage)),
        new("maps.hub-challenges", PlayerState.Late, stage => Open(stage).ChangeTag(TagMap.Adv)),
        new("maps.hub-challenges-first", PlayerState.Middle, stage =>
        {
            // Clears map 1 up to its last wave and also sets its completion count, which is a
            // separate value on the user map.
            stage.Player.ClearWaves(1, stage.Player.GetMaxWave(1));
            stage.Player.GetUserMap(1)!.CompleteCount = 1;
            Open(stage).ChangeTag(TagMap.Adv);
        }),
        new("maps.hub-challenges-open", PlayerState.Middle, stage =>
        {
            stage.Player.ClearWaves(1, stage.Player.GetMaxWave(1));
            stage.Player.GetUserMap(1)!.CompleteCount = 1;
            // No ChangeTag follows here: the hub stays on the page it opens with, and gets 1.5
            // seconds to come to rest.
            Open(stage);
        }) { Seconds = 1.5f },
        new("maps.hub-events-zodiac-locked", PlayerState.Middle, stage =>
        {
            stage.Player.ClearWaves(1, stage.Player.GetMaxWave(1));
            stage.Player.GetUserMap(1)!.CompleteCount = 1;
            Open(stage).ChangeTag(TagMap.Event);
        }),
        new("maps.hub-events", PlayerState.Late, stage => Open(stage).ChangeTag(TagMap.Event)),
        new("maps.offline-multiplier", PlayerState.Middle, stage =>
        {
            // Takes the first reward of this type in the order of the list. First throws if there
            // is none, which the gallery reports as a finding of this entry.
            var prize = stage.Player.OrderedWaveRewardList.Select(stage.Player.GetUserWaveReward)
                .First(prize => prize!.WaveReward.WaveRewardType == WaveRewardType.OfflineTimeMultiplier)!;
            stage.Show(stage.Views.GainOfflineMultiperPanelView).Init(prize);
        }),
        new("maps.map-reward", PlayerState.Middle, stage =>
            stage.Show(stage.Views.MapRewardPanelView).Init(stage.Player.GetUserMap(1))),
        new("maps.normal-cards", PlayerState.Middle, stage => ShowCards(stage, Card(stage, 1), Card(stage, 3))),
        new("maps.normal-cards-late", PlayerState.Late, stage =>
        {
            var immune = Card(stage, 63);
            // Calls the handler of the immunity button before the card is placed, so the card
            // comes on screen in the state that follows the click.
            immune.OnBtnImmuneClick();
            ShowCards(stage, Card(stage, 2), immune);
        }),
    ];

    private static void ShowCards(Stage stage, params Widget[] cards) =>
        stage.ShowAlone(Column(Metrics.Gap, cards).Padding(Metrics.Gap, 96).Fill());

    private static SelectMap2NormalElementView Card(Stage stage, int mapId)
    {
        // Runs again for each card, so that a caller can make a card without preparing the atlas
        // itself.
        stage.Views.SelectMapAtlas.Init();
        var card = new SelectMap2NormalElementView();
        card.Init(stage.Player.GetUserMap(mapId), null);
        return card;
    }

    private static SelectMap2PanelView Open(Stage stage)
    {
        stage.Show(stage.Views.SelectMap2PanelView).Init(true);
        return stage.Views.SelectMap2PanelView;
    }
}
