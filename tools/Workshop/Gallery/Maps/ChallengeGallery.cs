/*
 * Builds the entries for the panels around challenges: difficulty, missing keys, stones or energy,
 * the sweep and the adventure cards. Entries made by FromHub open the hub's challenge page in
 * Prepare, so that the gallery runs it before the opening and outside its timing. Sweep builds on
 * FromHub and sets the played level through its hook, before the hub is shown. The others open
 * their panel directly, and Cards lays out card widgets on a screen of their own.
 */
namespace Velgrith.Workshop;

/// <summary>The panels around the challenges: the choice of difficulty, the sweep, and what a shortage says.</summary>
internal sealed class ChallengeGallery : IGallerySection
{
    private const int ShrineGroup = 20;
    private const int GardenGroup = 21;
    /// <summary>
    /// A map id, for GetUserMap and GetMapLevelGroup. The other three constants are group ids, for
    /// GetMapGroup, and can't be swapped with it.
    /// </summary>
    private const int PalaceMap = 14;
    private const int StairGroup = 29;

    public IEnumerable<GalleryEntry> Entries =>
    [
        FromHub("maps.choose-difficulty", PlayerState.Late, stage => Choose(stage, ShrineGroup)),
        FromHub("maps.choose-difficulty-locked", PlayerState.Middle, stage =>
        {
            // Choose returns the open panel, so the handler of its right button can be called on
            // it without a tap.
            Choose(stage, ShrineGroup).OnBtnRight();
            // The purchase changes while the panel is already open, so the key text has to be
            // refreshed by hand afterwards.
            stage.Player.GetKeyStoreProduct(KeyType.PowerKey)!.Purchased = true;
            stage.Views.ChallengeChooseDifficultPanelView.UpdateKeyText();
        }),
        new("maps.no-key", PlayerState.Middle, stage => stage.Show(stage.Views.NotEnoughKeyPanelView).Init(KeyType.IceKey)),
        new("maps.no-stones", PlayerState.Late, stage => stage.Show(stage.Views.NotEnoughEvoPanelView).Init(CurrencyType.EvoGemFire)),
        new("maps.no-stones-locked", PlayerState.New, stage =>
            stage.Show(stage.Views.NotEnoughEvoPanelView).Init(CurrencyType.PowerStone2)),
        new("maps.out-of-energy", PlayerState.Middle, stage => stage.Show(stage.Views.OutOfEnergyPanelView).Init()),
        Sweep("maps.sweep-first", _ => 0),
        Sweep("maps.sweep", _ => 12),
        Sweep("maps.sweep-every-level", stage => stage.Player.GetMapLevelGroup(PalaceMap).MaxLevel),
        Sweep("maps.sweep-confirm", _ => 12, stage => stage.Show(stage.Views.SweepChallengeConfirmPanelView).Init(PalaceMap)),
        new("maps.sweep-result", PlayerState.Late, stage => stage.Show(stage.Views.SweepResultPanelView).Init(new WaveRewardResult
        {
            GainCoin = 125_000, GainGem = 40, GainOrb = 15, GainEvoGemIce = 12, GainCharm = stage.Player.UserCharmDictionary.Values.First(),
        }, null)),
        new("maps.sweep-result-plenty", PlayerState.Late, stage => stage.Show(stage.Views.SweepResultPanelView).Init(new WaveRewardResult
        {
            GainCoin = 9, GainGem = 8, GainOrb = 7, GainPowerStone = 6, GainEvoGem = 5, GainPowerStone2 = 4, GainMythicalStone = 3,
            GainArmorCoin = 2,
        }, null)),
        new("maps.adventure-cards", PlayerState.Middle, stage => Cards(stage, ShrineGroup, GardenGroup, StairGroup)),
        new("maps.adventure-cards-late", PlayerState.Late, stage =>
        {
            // Goes from the group to its hard map, whose record carries the unlock flag. Both
            // flags must be set before Cards, which initialises the cards and starts their unlock
            // animation.
            var shrine = stage.Player.GetUserMap(stage.Player.GetMapGroup(ShrineGroup)!.HardMapId)!;
            (shrine.Played, shrine.ShowUnlockedAnimation) = (false, true);
            Cards(stage, ShrineGroup, GardenGroup, StairGroup);
        }),
    ];

    /// <summary>
    /// A panel as the player reaches it, by a tap in the hub's challenges: opening the hub comes before, as a frame of the
    /// screen the panel opens over does, and is timed on the hub's own entries.
    /// </summary>
    private static GalleryEntry FromHub(string name, PlayerState state, Action<Stage> open, Action<Stage>? before = null) =>
        new(name, state, open)
        {
            Prepare = stage =>
            {
                // Runs before the hub is shown, so that the hub is built from the changed player.
                // Sweep uses it to set PlayedLevel, to 12 for "maps.sweep" for example.
                before?.Invoke(stage);
                var hub = stage.Show(stage.Views.SelectMap2PanelView);
                hub.Init(false);
                // The panels of these entries belong to the challenges, so the hub is turned to
                // that page after its Init.
                hub.ChangeTag(TagMap.Adv);
            },
        };

    /// <summary>
    /// Throws in Init's argument or later if the group id is unknown to the player, as the null
    /// check is suppressed; use ids that exist in the map data.
    /// </summary>
    private static ChallengeChooseDifficultPanelView Choose(Stage stage, int groupId)
    {
        var chooser = stage.Show(stage.Views.ChallengeChooseDifficultPanelView);
        chooser.Init(stage.Player.GetMapGroup(groupId)!, null);
        return chooser;
    }

    /// <summary>The sweep of a challenge played up to a level, or what <paramref name="open"/> opens over the hub then.</summary>
    private static GalleryEntry Sweep(string name, Func<Stage, int> playedLevel, Action<Stage>? open = null) =>
        FromHub(name, PlayerState.Late, open ?? (stage => stage.Show(stage.Views.SweepChallengePanelView).Init(PalaceMap, null)),
            stage => stage.Player.GetUserMap(PalaceMap)!.PlayedLevel = playedLevel(stage));

    private static void Cards(Stage stage, params int[] groupIds)
    {
        // The atlas is initialised before the first card is made, as the galleries of the hub and
        // the entry rows do too.
        stage.Views.SelectMapAtlas.Init();
        var column = Column(Metrics.Gap);
        foreach (var groupId in groupIds)
        {
            var group = stage.Player.GetMapGroup(groupId)!;
            // The map type of the group picks the card class. A master challenge gets its own
            // card, and the rest share the ordinary one.
            var card = group.MapType == MapType.MasterChallenge ? new SelectMap2AdvMasterElementView() : new SelectMap2AdvElementView();
            column.Add(card);
            card.Init(group, null);
            // Called on all the cards, whether or not an unlock is pending; the late entry is the
            // one that sets the flag for it.
            card.DoUnlockAnimation();
        }

        stage.ShowAlone(Stack(new Image("kit_night").Fit(ImageFit.Cover).Bleed(), ScrollList(column).Padding(Metrics.Gap, 24)).Fill());
    }
}
