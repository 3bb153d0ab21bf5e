/*
 * Feeds hand-written schedules to the event service and checks which events become active, when
 * they wait, run and end, and what a new run resets for the player. The constructor writes one set
 * of event rows that the tests share, then starts the service. Schedule replaces the server's
 * whole list and refreshes at once, so an event left out of a later call counts as withdrawn.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class LiveEventTests : LiveFixture
{
    public LiveEventTests()
    {
        Table(new CurrencyRow { CurrencyId = 40 });
        Table(Product(500));
        // Equal bounds make a drop exactly 4 stones, so only the appearance depends on the
        // scripted random numbers.
        Table(new UltraEnemyRateRow { MapId = 1, RateType = 3, AppearChance = 0.25f, StoneDropMin = 4, StoneDropMax = 4 });
        Table(
            Event(1, EventType.Monster), Event(2, EventType.Versus), Event(3, EventType.Versus12vs3),
            Event(101, EventType.Social),
            Event(301, EventType.Mythical), Event(302, EventType.Mythical), Event(401, EventType.Zodiac));
        Start();
    }

    [Fact]
    public void TheFirstKnownTowerEventIsActiveAndASwitchIsAnnouncedAsOffThenOn()
    {
        List<bool> heard = [];
        Events.PropertyChanged += (_, change) => heard.AddRange(change.PropertyName == "EventOn" ? [Events.EventOn] : []);
        Events.Init();
        Assert.False(Events.IsServerTimeSynced);

        // 999 has no row, and 101 and 401 are of other kinds, so event 1 is the first tower event
        // and 2 is passed over.
        Schedule(Run(999), Run(101), Run(401), Run(1), Run(2));
        Schedule(Run(1), Run(101));
        // The second schedule repeats event 1 and announces nothing. The social event opens at 50,
        // which is Run's default start of 100 less 50.
        Assert.Equal((1, new SocialEventData(101, 50, 1000)), (Events.EventId, Events.GetSocialEventData(101)));
        Schedule(Run(2));
        Assert.Equal((2, 1), (Events.EventId, Events.LastestEventId));
        Schedule();

        // Event 1 turns on, the switch to 2 is heard as off and on, and the empty schedule turns
        // it off.
        Assert.Equal([true, false, true, false], heard);
        Assert.Empty(Events.SocialEventList);
        // Unlike the social list, the zodiac event outlives schedules that no longer name it.
        Assert.Equal(401, Events.ActiveZodiacEvent?.EventId);
    }

    /// <summary>
    /// The run opens for buying at 100 and ends at 1000. At 40 the remaining time counts to the
    /// opening, 60, and at 101 to the end, 899. Both limits are inclusive: 100 still waits and 1000
    /// is still on.
    /// </summary>
    [Theory]
    [InlineData(40, true, 60, true)]
    [InlineData(100, true, 0, true)]
    [InlineData(101, false, 899, true)]
    [InlineData(1000, false, 0, true)]
    [InlineData(1001, false, 0, false)]
    public void AnEventWaitsRunsAndEnds(long now, bool isWaiting, long remaining, bool staysOn)
    {
        Schedule(Run(1));
        Server.Time = now;
        Assert.Equal((isWaiting, remaining), (Events.IsEventWaitingStart(), Events.GetEventRemainTime()));
        Events.CheckEventActive();
        Assert.Equal(staysOn, Events.EventOn);
    }

    [Fact]
    public void ANewRunClearsTheCountersButNotTheStones()
    {
        Assert.False(Events.CanSpawnEnemy());
        Schedule(Run(1));
        // The chance is 0.25 and the draw must be below it, so 0.24 spawns and 0.25 does not.
        Rng.Script(0.24, 0.25);
        Assert.Equal((true, false), (Events.CanSpawnEnemy(), Events.CanSpawnEnemy()));
        Events.EarnStone(Events.CanEarnStone(), caught: 1);

        // The same start time means the same run, so the counters stay; a start at 200 clears them
        // but leaves the currency to spend.
        Schedule(Run(1));
        Assert.True(Service.GetUserEvent(1) is { TinkinsCaught: 1, UltraStoneEarn: 4, UltraCurrency: 4 });
        Schedule(Run(1, start: 200));
        Assert.True(Restart().GetUserEvent(1) is { TinkinsCaught: 0, UltraStoneEarn: 0, UltraCurrency: 4 });
    }

    [Fact]
    public void OnlyTheLongestMythicalEventSellsItsPack()
    {
        // Both runs are equally long, and 301, which sells nothing, counts as the longest. Once
        // 302 runs until 2000 its pack is offered, with a reference made of the schedule id 7 and
        // the event id.
        Schedule(Run(301), Run(302, iap: true));
        Assert.Null(Service.GetMythicalPackUserStoreProductBundle());
        Assert.Equal(302, Events.GetActiveMythicalEventByPeriodLength(MythicalEventPeriodType.ShortestMythicalEvent)?.EventId);
        Assert.Equal([1, 2, 3, 1, 2, 3], Events.MythicalTowerList);

        Schedule(Run(301), Run(302, end: 2000, iap: true));
        Assert.Equal("7_302", Service.GetMythicalPackUserStoreProductBundle()?.RefId);
    }

    [Fact]
    public void TheGuaranteeFallsOnceARun()
    {
        Schedule(Run(301));
        Events.SummonInc();
        // A refresh within the run must not lose the first summon. The guarantee is due at 2, and
        // Summoned moves the count on to 3 instead of back to 0.
        Schedule(Run(301));
        Assert.False(Events.IsMeetGuaranteeSummon());
        Events.SummonInc();
        Assert.True(Events.IsMeetGuaranteeSummon());
        Events.Summoned();
        Assert.Equal(3, Service.GetUserEvent(301)!.SummonCount);
        Schedule(Run(301, start: 200));
        Assert.Equal(0, Service.GetUserEvent(301)!.SummonCount);
    }

    // The next stars of towers 1, 2 and 3 take 3, 2 and 6 stones.
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(1, 3, true)]
    [InlineData(2, 2, true)]
    [InlineData(3, 4, false)]
    [InlineData(3, 5, true)]
    [InlineData(301, 99, false)]
    public void StonesMustCoverANextStar(int eventId, int stones, bool canSummon)
    {
        // Event 1 needs tower 1's 3 stones. Event 2 needs the cheaper of towers 1 and 2, so 2.
        // Event 3 needs either both of those, 3 + 2 = 5, or tower 3's 6, so 5 is enough. A
        // mythical event refuses any amount tried here.
        foreach (var (towerId, pieces) in new[] { (1, 3), (2, 2), (3, 6) })
            Service.GetUserTower(towerId)!.NextTowerGachaLevel = new TowerGachaLevel { PieceCount = pieces };
        Service.UpdateUltraStoneAndCaught(eventId, stones, 0);
        Assert.Equal(canSummon, Service.CanSummonInEvent(eventId));
    }

    [Fact]
    public void TheSummonRoadIsInOrderAndKeepsItsClaims()
    {
        Table(
            new EventSummoningRewardNewRow { EventId = 1, Order = 2 },
            new EventSummoningRewardNewRow { EventId = 1, Order = 1 },
            new EventSummoningRewardNewRow { EventId = 2 });
        var first = Start().GetEventSummoningRewardGroup(1).UserEventSummoningRewardList[0];
        first.Owned = true;
        UserEventSummoningRewardDao.Save(first);

        var road = Restart().GetEventSummoningRewardGroup(1).UserEventSummoningRewardList;
        // Ids follow the rows' place in the table, so the step with order 1 is id 2 and comes
        // first. The claim is kept by id, and event 2's row stays out.
        Assert.Equal([(2, true), (1, false)], road.Select(step => (step.EventSummoningRewardId, step.Owned)));
    }

    private static EventRow Event(int id, string type) => new()
    {
        EventId = id,
        EventType = type,
        CurrencyId = 40,
        EnemyRateType = 3,
        TowerId = 1,
        TowerId2 = 2,
        TowerId3 = 3,
        StoreProductId = 500,
        GuaranteedSummonCountMin = 2,
        GuaranteedSummonCountMax = 2,
    };
}
