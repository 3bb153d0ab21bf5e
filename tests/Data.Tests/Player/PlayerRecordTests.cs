/*
 * Checks the rules that the player's saved records keep in their own setters and methods: which
 * changes they announce, what they count, and what reaches the save. The tests build records by
 * hand and create them through their readers where storage matters, then compare either a freshly
 * loaded record or the raw columns. Random draws are scripted in advance, so the scripted numbers
 * must be set before the call that draws them.
 */
namespace Velgrith.Data.Tests;

public sealed class PlayerRecordTests : SaveTest
{
    [Fact]
    public void ThePlayerRecordAnnouncesChangesPulsesAndAliases()
    {
        var player = new UserData { UserCoin = 5, ActionType = GameActionType.WaveActive };
        // Listening starts after the initializer, so the starting values are not in the list.
        var announced = Listen(player);

        player.UserCoin = 5;
        player.SummonLevel = 2;
        player.ClickedLinkGemYoutube = true;
        player.ClickedLinkRewardMythicalStoneInstagram = false;
        player.UserGem = 1;
        player.ActionType = GameActionType.WaveActive;
        player.TriggerUpdateDPS = false;
        player.TempMasterCoinForWave = 3;

        // An unchanged coin balance is silent, but ActionType and TriggerUpdateDPS announce even a
        // value they already hold. TempMasterCoinForWave announces under the name UserMasterCoin.
        // The summon level and the link flags announce nothing.
        Assert.Equal(["UserGem", "ActionType", "TriggerUpdateDPS", "UserMasterCoin"], announced);
        // The Youtube property has no store of its own here: setting it shows up as the single bit
        // 32 of ClickedLinkGemMedia.
        Assert.Equal(32, player.ClickedLinkGemMedia);
    }

    [Fact]
    public void SummonSeedsAreDrawnByTheFirstSaveAndKept()
    {
        Rng.Script(11, 22, 33);
        var player = new UserData();
        UserDataDao.Create(player);

        var loaded = UserDataDao.GetAll().Single();
        Assert.Equal((11, 22, 33), (loaded.MythicalGachaSeed, loaded.OrbGachaSeed, loaded.GemGachaSeed));
        // The draw also reaches the record that was saved, not only its row, so both go on with
        // the same seeds.
        Assert.Equal(22, player.OrbGachaSeed);
    }

    [Fact]
    public void ALimitedBundleCountsItsPurchases()
    {
        var product = new StoreProduct { MaxBuy = 2, BundleDuration = 60 };
        var bundle = new UserStoreProductBundle { StoreProduct = product, RefId = "week 3" };
        var announced = Listen(bundle);

        bundle.Purchased = false;
        bundle.Purchased = true;
        // With MaxBuy at 2, assigning true counts one purchase, and the property turns true only
        // at the second. The false before it counts nothing.
        Assert.False(bundle.Purchased);
        bundle.Purchased = true;
        UserStoreProductBundleDao.Create(bundle);
        Assert.True(UserStoreProductBundleDao.GetAll().Single() is { Purchased: true, PurchaseCount: 2 });

        bundle.Reset();
        Assert.True(bundle is { Purchased: false, PurchaseCount: 0, RemainTime: 60, RefId: "" });
        // Each of the three assignments is announced, whether or not the property's value changed;
        // Reset announces only RemainTime, which it takes from BundleDuration.
        Assert.Equal(["Purchased", "Purchased", "Purchased", "RemainTime"], announced);
    }

    [Fact]
    public void AnEventKeepsItsBalanceInTheCurrencyTable()
    {
        var userEvent = new UserEvent { EventId = 1, UserCurrency = new UserCurrency { CurrencyId = 4 } };
        UserCurrencyDao.Create(userEvent.UserCurrency);
        var changes = 0;
        using var binding = userEvent.Subscribe(() => userEvent.UltraCurrency, () => changes++);

        userEvent.UltraCurrency = 9;
        userEvent.UltraCurrency = 9;
        UserEventDao.Create(userEvent);

        Assert.Equal(1, changes);
        // The balance of 9 is in the currency's row, while the event's own column stays 0. The
        // repeated assignment of 9 above raised no second change.
        Assert.Equal("9 0", Select("amount FROM user_currency UNION ALL SELECT ultra_currency FROM user_event"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ARoadStepIsLockedUntilTheOneBeforeIsClaimed(int index, bool locked)
    {
        var road = new EventSummoningRewardGroup(1);
        for (var id = 1; id <= 3; id++)
            road.AddEventSummoningRewardGroup(new UserEventSummoningReward { EventSummoningRewardId = id, Owned = id == 1 });

        var step = road.UserEventSummoningRewardList[index];
        // Only step 1 is claimed, so index 1 is open and index 2 is locked. The hint must not
        // alter the answer, even when it names the wrong step or lies outside the list, as -1 and
        // 9 do.
        Assert.All([-1, 0, 1, 2, 9], hint => Assert.Equal(locked, road.IsLocked(step, hint)));
    }

    [Fact]
    public void WishingAFamilyTwiceSwapsItsSlots()
    {
        var wishlist = new UserWishlistGroup(UserWishlistSlot.SlotRarityEnum.Epic);
        for (var number = 1; number <= 3; number++)
        {
            var slot = new UserWishlistSlot { Slot = number, TowerGroupId = 10 * number };
            UserWishlistSlotDao.Create(slot);
            wishlist.AddUserWishlistSlot(slot);
        }

        // From 10 20 30, putting 30 in slot 1 swaps it with slot 3 and gives 30 20 10. 44 then
        // replaces 20. Family 0 and the missing slot 4 change nothing.
        wishlist.UpdateSlot(1, 30);
        wishlist.UpdateSlot(2, 44);
        wishlist.UpdateSlot(3, 0);
        wishlist.UpdateSlot(4, 55);
        // The slot changes wait in the unit of work, so the query below needs this commit first.
        Work.Commit();

        Assert.Equal("30 44 10", Select("tower_group_id FROM user_wishlist_slot"));
        Assert.Equal([10, 30, 44], new[] { 10, 20, 30, 44, 55 }.Where(wishlist.InWishList));
    }

    /// <summary>
    /// Day 1 is second 0 of the epoch. With leagues of 7 days, day 31 gives 30 / 7 = 4 whole
    /// leagues passed, hence the fifth. A length of 0 gives league 1 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 1)]
    [InlineData(7, 8, 2)]
    [InlineData(7, 31, 5)]
    [InlineData(0, 20, 1)]
    public void LeaguesFollowTheDayOfTheMonth(int length, int day, int league) => Assert.Equal(
        league, new UserPvpSeason { DayOfLeague = length }.GetCurrentLeague((day - 1) * CommonDate.DayInSecond));

    [Fact]
    public void AZodiacLevelUpIsFlaggedButLoadingIsNotOne()
    {
        UserZodiacSeasonDao.Create(new UserZodiacSeason { Level = 3, LevelUp = false });
        var season = UserZodiacSeasonDao.GetAll().Single();
        season.Level = 2;
        // Loading raised the level from 0 to 3 without leaving the flag set, and lowering it does
        // not set it either. Only the climb from 2 to 3 does.
        Assert.False(season.LevelUp);
        season.Level = 3;
        Assert.True(season.LevelUp);
    }

    [Theory]
    [InlineData("Gem", ZodiacShopItemType.Normal, 3)]
    [InlineData("LegendaryCharm", ZodiacShopItemType.Normal, 1)]
    [InlineData("Gem", ZodiacShopItemType.Special, 0)]
    public void AZodiacShopSlotDrawsItsAmount(string item, ZodiacShopItemType type, int amount)
    {
        Rng.Script(3);
        var slot = new UserZodiacShopItem { ShopItemType = ZodiacShopItemType.Normal };
        slot.AssignZodiacShopItem(new ZodiacShopItem { ItemType = item, ShopItemType = type, AmountMin = 1, AmountMax = 3 });
        // A Gem takes the scripted 3, a LegendaryCharm is 1 whatever the script holds, and an item
        // of another shop type than the slot's leaves the amount at 0.
        Assert.Equal(amount, slot.Amount);
    }
}
