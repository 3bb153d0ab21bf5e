/*
 * Registers the offer and event services on a fake server, so that tests control live events by
 * writing its schedule and clock. This happens in the constructor, before a derived test starts
 * the player's service. Buy and OpenMythicalSummons act on that service, so they need it started.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

/// <summary>A player with towers, and schedules that the test writes. The server's clock starts unknown.</summary>
public abstract class LiveFixture : TowerFixture
{
    protected LiveFixture()
    {
        var offers = new KrvServerIapService();
        offers.Init(Server, callback: null);
        SC.RegisterSingleton(offers);
        SC.RegisterSingleton(Events = new ServerEventService(Server));
        Config(("UnlockMythicalSummonLv", 5));
    }

    protected FakeSchedules Server { get; } = new();

    protected ServerEventService Events { get; }

    protected static long Epoch(string utc) => Common.ToEpochSeconds(DateTime.Parse(utc));

    /// <summary>
    /// The schedule id is fixed, so tests make a new run of an event by changing its start.
    /// </summary>
    protected static ServerEventInfo Run(int eventId, long start = 100, long end = 1000, bool iap = false) =>
        new(EventScheduleId: 7, eventId, StartTime: start - 50, StartBuyTime: start, end, iap, "");

    protected static StoreProductRow Product(int id, string kind = ProductType.Bundle, float amount = 0, int unlockMap = 0) =>
        new() { StoreProductId = id, ProductType = kind, Amount = amount, BundleDuration = 60, UnlockMapId = unlockMap };

    protected void Schedule(params ServerEventInfo[] runs)
    {
        Server.Events = [.. runs];
        Events.RefreshFromServer();
    }

    protected void Buy(params int[] productIds)
    {
        foreach (var id in productIds)
            Service.EarnStoreProduct(Service.GetStoreProduct(id)!);
    }

    protected UserStoreProductBundle Bundle(int productId) => Service.GetUserStoreProductBundle(productId)!;

    protected void OpenMythicalSummons()
    {
        // The level matches the unlock level configured above, and the first map must be completed
        // as well.
        Player.SummonLevel = 5;
        Service.GetUserMap(1)!.CompleteCount = 1;
    }
}
