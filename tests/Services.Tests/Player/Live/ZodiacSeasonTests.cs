/*
 * Checks the zodiac season rules: the start of a season, the daily renewal, the reward count, the
 * favoured towers and the art names. The constructor writes one Fire season, its event and a small
 * shop into the game data, and a test then calls Start to load them. Visit moves the server clock,
 * schedules the event and runs the daily calculation, which is the step that opens the season and
 * renews its daily parts. Tests then change the live season or tower objects directly and read the
 * effect back through the service.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class ZodiacSeasonTests : LiveFixture
{
    private readonly KRVZodiacSerice zodiac = new();

    public ZodiacSeasonTests()
    {
        // EventValue matches SeasonId 1, which ties the scheduled event 401 to the season row
        // below.
        Table(new EventRow { EventId = 401, EventType = EventType.Zodiac, EventValue = 1 });
        Table(new ZodiacSeasonRow { SeasonId = 1, MapId = 1, RefTowerId = 72, ZodiacSign = ZodiacSign.Leo, Element = "Fire" });
        // Two special items compete for one slot, while the single normal item has two slots to
        // fill, so the tests meet both a surplus and a shortage.
        Table(Item(ZodiacShopItemType.Special, "A"), Item(ZodiacShopItemType.Special, "B"), Item(ZodiacShopItemType.Normal, "C"));
        Config(("ZodiacSpecialItemCount", 1), ("ZodiacNormalItemCount", 2));
    }

    /// <summary>
    /// Looked up again at each use, so after a restart it gives the newly loaded season and not an
    /// object of the former service.
    /// </summary>
    private UserZodiacSeason Season => Service.GetUserZodiacSeason(1)!;

    [Fact]
    public void ASeasonStartsOnceAndEachDayRenewsEntriesAndTheNormalShop()
    {
        Start();
        Assert.True(Season is { Level: 1, LevelUp: false });
        // Level 8 and 70 coins are leftovers for the season start to clear. With no event
        // scheduled yet, the calculation below opens no season.
        var tower = Place(1, slot: 1).UserTowerGroup!.CurrentUserTower!;
        (tower.ZodiacLevel, Player.UserZodiacUpgradeCoin) = (8, 70);
        zodiac.ZodiacDailyCalc();
        Assert.Null(Service.GetCurrentPlayingZodiacSeason());

        Visit("2030-06-12");
        Assert.Equal((1, 0, "000000000"), (tower.ZodiacLevel, Player.UserZodiacUpgradeCoin, LineUp()));
        // The one normal item is not repeated: the second slot stays empty.
        Assert.Equal(["C", ""], Service.UserZodiacNormalItemList.Select(slot => slot.ItemType));

        // The slots are held as objects, so the checks below also need the daily renewal to change
        // them in place.
        var (special, normal) = (Service.UserZodiacSpecialItemList[0], Service.UserZodiacNormalItemList[0]);
        (special.Purchased, normal.Purchased, Season.FreeEntryCount, tower.ZodiacLevel) = (true, true, 2, 3);
        // A later visit on the same day renews nothing. The next day resets the normal purchase
        // and the free entries, but keeps the special purchase and the tower's level.
        Visit("2030-06-12 23:59");
        Assert.Equal((true, 2), (normal.Purchased, Season.FreeEntryCount));
        Visit("2030-06-13");
        Assert.Equal((true, false, 0, 3), (special.Purchased, normal.Purchased, Season.FreeEntryCount, tower.ZodiacLevel));

        Config(("ZodiacSpecialItemCount", 2));
        Assert.Equal(["A", "B"], Restart().UserZodiacSpecialItemList.Select(slot => slot.ItemType));
    }

    [Fact]
    public void TheGoldPassDoublesTheRewardsWaiting()
    {
        // The rows are inserted with the highest Order first. Three of the four rewards count at
        // level 3, and the pass makes that 2 x 3 = 6.
        Table([.. Enumerable.Range(0, 4).Reverse()
            .Select(i => new ZodiacSeasonRewardRow { SeasonId = 1, Order = i, UnlockLevel = i })]);
        Table(Product(930, ProductType.ZodiacGoldPass));
        Start();
        Visit("2030-06-12");
        Season.Level = 3;
        Assert.Equal(3, Service.GetUnclaimedZodiacRewardCount(Season));
        Buy(930);
        // Start runs before the argument is read, so Season belongs to the reloaded service. As
        // Start drops uncommitted work, the 6 also requires the purchase to be in the save file.
        Assert.Equal(6, Start().GetUnclaimedZodiacRewardCount(Season));
    }

    /// <summary>
    /// Tower 2 gains from Mars or a full moon, tower 1 from Saturn. Tower 70 shares the season's
    /// Fire, and tower 72 is its RefTowerId. Tower 71 is also Fire, but with Zodiac rarity it gains
    /// with Skin2 and not with Skin1.
    /// </summary>
    [Theory]
    [InlineData(2, ZodiacDailyPlanet.Sun, ZodiacMoonPhase.NewMoon, false)]
    [InlineData(2, ZodiacDailyPlanet.Sun, ZodiacMoonPhase.FullMoon, true)]
    [InlineData(2, ZodiacDailyPlanet.Mars, ZodiacMoonPhase.None, true)]
    [InlineData(2, ZodiacDailyPlanet.Saturn, ZodiacMoonPhase.None, false)]
    [InlineData(1, ZodiacDailyPlanet.Saturn, ZodiacMoonPhase.None, true)]
    [InlineData(70, ZodiacDailyPlanet.Sun, ZodiacMoonPhase.None, true)]
    [InlineData(71, ZodiacDailyPlanet.Sun, ZodiacMoonPhase.None, false, TowerSkin.Skin1)]
    [InlineData(71, ZodiacDailyPlanet.Sun, ZodiacMoonPhase.None, true, TowerSkin.Skin2)]
    [InlineData(72, ZodiacDailyPlanet.Sun, ZodiacMoonPhase.None, true, TowerSkin.Skin1)]
    public void WhoIsFavouredOnAGoldDay(
        int towerId, ZodiacDailyPlanet planet, ZodiacMoonPhase moon, bool favoured, TowerSkin skin = TowerSkin.None)
    {
        Towers(
            Form(1), Form(2), Form(70, change: tower => tower.Element = "Fire"),
            Form(71, TowerRarity.Zodiac, tower => tower.Element = "Fire"), Form(72, TowerRarity.Zodiac));
        Table(new ZodiacCalendarRow
        {
            SeasonId = 1,
            Month = 6,
            Date = 12,
            Color = ZodiacColor.Gold,
            DailyPlanet = planet,
            MoonPhase = moon,
        });
        Start();
        Visit("2030-06-12");
        Family(towerId).Skin = skin;
        // The clock already stands on the gold day, yet nobody is favoured until the season's
        // entry date names that calendar row.
        Assert.False(zodiac.IsUserTowerGroupBuffed(Family(towerId)));
        (Season.EntryMapMonth, Season.EntryMapDate) = (6, 12);
        Assert.Equal(favoured, zodiac.IsUserTowerGroupBuffed(Family(towerId)));
    }

    /// <summary>
    /// The art names cannot be had by lower-casing the sign: Pisces maps to "piesces", and None has
    /// an icon but an empty sky name.
    /// </summary>
    [Theory]
    [InlineData(ZodiacSign.None, "", "icon_zodiac_s_nil")]
    [InlineData(ZodiacSign.Pisces, "zodiac_sky_piesces", "icon_zodiac_s_piesces")]
    [InlineData(ZodiacSign.Libra, "zodiac_sky_libra", "icon_zodiac_s_libra")]
    public void SignsNameTheirArt(ZodiacSign sign, string sky, string icon) =>
        Assert.Equal((sky, icon), (KRVZodiacSerice.GetZodiacSkyName(sign), KRVZodiacSerice.GetZodiacSignIconName(sign)));

    private static ZodiacShopItemRow Item(ZodiacShopItemType type, string name) =>
        new() { SeasonId = 1, ShopItemType = type, ItemType = name, Weight = 1 };

    /// <summary>
    /// The calculation comes last because its result depends on both the server time and the
    /// schedule.
    /// </summary>
    private void Visit(string now)
    {
        Server.Time = Epoch(now);
        Schedule(Run(401));
        zodiac.ZodiacDailyCalc();
    }
}
