/*
 * Opens the super-mythical summon, the banner and pity panels, and a page of loose summon road
 * cells. Entries that need a certain pity count or a chosen tower set them through ChoosePityTower
 * before calling Init. The road cells belong to no panel here, so they are placed on a page with
 * ShowAlone and fed with rewards built by hand in LayRoad.
 */
namespace Velgrith.Workshop;

/// <summary>The panels of mythical events, the super-mythical summon and the cells of the summon road.</summary>
internal sealed class MythicalGallery : IGallerySection
{
    /// <summary>
    /// Resolved again on each read, so no service from an earlier game is held here.
    /// </summary>
    private static ServerEventService Events => SC.Resolve<ServerEventService>();

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("summon.super-choose", PlayerState.Late, stage =>
        {
            // The stone is set and saved before Init; the next entry opens the same panel without
            // giving one. If the save changes a row, the stage's change count rises and TryTidy
            // returns false.
            stage.Player.UserData.UserSuperMythicalStone = 1;
            UserDataDao.Save(stage.Player.UserData);
            stage.Show(stage.Views.SuperMythicalSummonPanelView).Init(null);
        }),
        new("summon.super-no-stone", PlayerState.Middle, stage =>
            stage.Show(stage.Views.SuperMythicalSummonPanelView).Init(null)),
        new("summon.banners", PlayerState.Late, stage => stage.Show(stage.Views.MythicalSummonBannerPanelView).Init(null)),
        new("summon.banner-towers", PlayerState.Late, stage =>
            stage.Show(stage.Views.MythicalAvailableSummonMonstersPanelView).Init()),
        new("summon.pity-choose", PlayerState.Late, stage => stage.Show(stage.Views.SelectMythicalPityTowerPanelView).Init(null)),
        FreeSummon("saving", count: 37),
        FreeSummon("ready", count: 100),
        new("summon.road-cells", PlayerState.Late, stage =>
        {
            // Two cells of the same class show two states, so the order below matters: undecided
            // is initialised before ChoosePityTower runs and chosen after it. Initialising both on
            // the same side of that call would give them the same player data.
            var (undecided, chosen) = (new MythicalPityElementView(), new MythicalPityElementView());
            var road = Row();
            stage.ShowAlone(Page("PityRowTitleText", null, undecided, chosen, Well(road)));
            undecided.Init(null);
            ChoosePityTower(stage, count: 64);
            chosen.Init(null);
            LayRoad(road);
        }),
    ];

    /// <summary>
    /// The count is all that differs between these entries, 37 for one and 100 for the other; the
    /// tower choice and the panel are the same.
    /// </summary>
    private static GalleryEntry FreeSummon(string name, int count) => new($"summon.pity-{name}", PlayerState.Late, stage =>
    {
        ChoosePityTower(stage, count);
        stage.Show(stage.Views.FreeMythicalPitySummonPanelView).Init(null);
    });

    /// <summary>
    /// Saves the pity count, then selects the first mythical tower for the event with the longest
    /// period. It needs such an event to be active and the tower list to have an entry; otherwise
    /// it throws.
    /// </summary>
    private static void ChoosePityTower(Stage stage, int count)
    {
        stage.Player.UserData.PitySummonCount = count;
        UserDataDao.Save(stage.Player.UserData);
        Events.GetActiveMythicalEventByPeriodLength(MythicalEventPeriodType.LongestMythicalEvent)!.SelectedPityTowerId =
            Events.MythicalTowerList[0];
    }

    /// <summary>Claimed, on offer and locked stops.</summary>
    private static void LayRoad(Widget row)
    {
        (string Type, long Value)[] rewards =
        [
            (CurrencyType.Coin, 250), (CurrencyType.Gem, 100),
            (EventSummoningReward.RewardCharm, CharmMythicalDao.GetAll().First().MythicalCharmId),
            (CurrencyType.MythicalStone, 30),
        ];
        var road = new EventSummoningRewardGroup(eventId: 0);
        // The index sets both price and ownership: the required values come out as 0, 20, 40 and
        // 60, and the first stop alone is owned. Reordering the rewards therefore changes which
        // one is claimed.
        foreach (var (index, (type, value)) in rewards.Index())
        {
            var reward = new EventSummoningReward
            {
                RewardType = type,
                RewardValue = value,
                RequiredType = CurrencyType.MythicalCoin,
                RequiredValue = 20 * index,
            };
            road.AddEventSummoningRewardGroup(new UserEventSummoningReward { EventSummoningReward = reward, Owned = index == 0 });
        }

        foreach (var (index, step) in road.UserEventSummoningRewardList.Index())
        {
            // The charm reward gets its own kind of cell, and the three currency rewards share the
            // other.
            SummonRoadElementView cell = step.EventSummoningReward.RewardType == EventSummoningReward.RewardCharm
                ? new SummonRoadCharmElementView()
                : new SummonRoadCurrencyElementView();
            // The cell joins the row before Init, which also gets the whole road and the cell's
            // index in it.
            row.Add(cell).Init(step, road, index);
        }
    }
}
