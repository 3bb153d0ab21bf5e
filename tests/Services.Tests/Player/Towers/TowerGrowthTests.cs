/*
 * Covers how towers grow: levels and caps, stars, upgrade prices, evolution and the order of
 * paging. The repair tests write odd values through UserTowerDao and let a restart put them right.
 * The others act through the service, and some restart to see that the result was saved. Expected
 * numbers come from the fixture's tables, such as 1000 coins a level and 7 power stones a cap.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class TowerGrowthTests : TowerFixture
{
    /// <summary>
    /// The extra level is added to the level and cleared. The cap becomes the lowest of 10, 20 and
    /// 30 that covers both the level and the stored cap: level 12 with cap 15 gets 20, and level 25
    /// with cap 10 gets 30. 28 + 5 = 33 exceeds the last cap and is cut to 30.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 20, 15, 20)]
    [InlineData(28, 5, 30, 30, 30)]
    [InlineData(12, 0, 15, 12, 20)]
    [InlineData(4, 0, 0, 4, 10)]
    [InlineData(25, 0, 10, 25, 30)]
    public void TheStartRepairsStoredLevelsAndCaps(int level, int extra, int cap, int expectedLevel, int expectedCap)
    {
        var form = Start().GetUserTower(1)!;
        (form.Level, form.ExtraLevel, form.MaxLevel) = (level, extra, cap);
        UserTowerDao.Save(form);

        form = Restart().GetUserTower(1)!;

        Assert.Equal((expectedLevel, 0, expectedCap), (form.Level, form.ExtraLevel, form.MaxLevel));
    }

    /// <summary>
    /// Spare pieces buy stars: 6 pieces at star 1 pay 2 + 3 and leave 1 at star 3. At the top star
    /// the rest is dropped, and a negative count becomes 0. A mythical star 2 moves up by 9 to 11,
    /// while 0, a tower not yet gained, stays 0.
    /// </summary>
    [Theory]
    [InlineData(TowerRarity.Common, 1, 6, 3, 1)]
    [InlineData(TowerRarity.Common, 11, 40, 12, 0)]
    [InlineData(TowerRarity.Common, 2, -3, 2, 0)]
    [InlineData(TowerRarity.Mythical, 2, 0, 11, 0)]
    [InlineData(TowerRarity.Mythical, 0, 0, 0, 0)]
    public void TheStartRepairsStoredStarsOnce(string rarity, int gachaLevel, int pieces, int expectedLevel, int expectedPieces)
    {
        Towers(Form(1, rarity));
        var form = Start().GetUserTower(1)!;
        (form.GachaLevel, form.PieceCount) = (gachaLevel, pieces);
        UserTowerDao.Save(form);

        // The second start must not move the stars again, or the mythical tower would go from 11
        // to 20 or to the top.
        Restart();
        form = Restart().GetUserTower(1)!;

        Assert.Equal((expectedLevel, expectedPieces), (form.GachaLevel, form.PieceCount));
        Assert.Equal(rarity == TowerRarity.Mythical && gachaLevel > 0, Service.HaveMythical);
    }

    /// <summary>
    /// The reduction is a share of the price: 1000 x (1 - 0.25) = 750. Fractions are cut off, so 8
    /// x 0.7 = 5.6 costs 5, and a reduction above 1 still leaves a price of 1. Without a map type
    /// the normal coin price applies.
    /// </summary>
    [Theory]
    [InlineData(0, MapType.Normal, 1000)]
    [InlineData(0.25f, MapType.Normal, 750)]
    [InlineData(0.1f, null, 900)]
    [InlineData(1.5f, MapType.Normal, 1)]
    [InlineData(0.3f, MapType.MasterChallenge, 5)]
    [InlineData(0, MapType.BattlePass, 40)]
    [InlineData(0, MapType.Zodiac, 60)]
    public void TheUpgradeCostFollowsTheMapAndTheSkillTree(float reduction, string? mapType, long expected)
    {
        Table(new SkillTreeNodeRow { SkillNodeId = 1, SkillNodeType = SkillNodeType.ReduceUpgradeCost, TowerId = 1 });
        Table(new SkillTreeLevelRow { SkillNodeId = 1, Level = 1, EffectAmount = reduction });
        Start().UnlockOrUpgradeSkillTreeNode(1);

        Assert.Equal(expected, Service.GetUpgradeCost(Family(1), mapType));
    }

    [Fact]
    public void UpgradesStopAtTheCapUntilTheTowerIsEnhanced()
    {
        Start().EarnCoin(10_500);
        Place(1, 1);
        void UpgradeAll() => Enumerable.Range(0, 20).ToList().ForEach(_ => Service.UpgradeTower(Family(1)));

        UpgradeAll();
        Service.EnhanceTower(Family(1));
        // Nine upgrades lead from level 1 to the cap of 10 and cost 9000 of the 10500 coins. The
        // enhancement fails for lack of power stones, so the cap stays.
        Assert.Equal((10, 10, 1500L), (Family(1).Level, Family(1).MaxLevel, Player.UserCoin));
        Assert.False(Service.CanUpgradeAssignedTower());

        Service.EarnPowerStone(7);
        Assert.True(Service.CanUpgradeAssignedTower());
        Service.EnhanceTower(Family(1));
        UpgradeAll();
        Restart();
        // The 7 stones raise the cap to 20, and the remaining 1500 coins pay for one more level.
        Assert.Equal((11, 20, 500L, 0L), (Family(1).Level, Family(1).MaxLevel, Player.UserCoin, Player.UserPowerStone));
    }

    [Fact]
    public void EachModePaysForALevelOfItsOwn()
    {
        Start().EarnMasterCoin(5);
        Player.TempMasterCoinForWave = 3;
        Service.EarnPvpUpgradeCoin(50);
        Service.EarnZodiacUpgradeCoin(70);
        var form = Own(1).CurrentUserTower!;

        // The second round finds too little of each currency, so each mode rises by one level only
        // and the normal level stays at 1.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Service.UpgradeTowerMaster(Family(1));
            Service.UpgradeTowerBattlePass(Family(1));
            Service.UpgradeTowerZodiac(Family(1));
        }

        Assert.Equal((1, 2, 2, 2), (form.Level, form.MasterLevel, form.SeasonLevel, form.ZodiacLevel));
        // The master price of 8 is met by 5 saved and 3 temporary coins together. All of it is
        // taken from the temporary count, 3 - 8 = -5, which offsets the 5 saved ones.
        Assert.Equal((-5L, 10L, 10L), (Player.TempMasterCoinForWave, Player.UserPvpUpgradeCoin, Player.UserZodiacUpgradeCoin));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEvolvedTowerKeepsItsSlotAndItsStars(bool withStones)
    {
        Towers(Form(1), SecondForm(4, family: 1));
        Start();
        Place(1, 2);
        Assert.False(Service.EvolutionTowerGroup(Family(1)));

        // Evolution costs 5 ice stones, so 1 of the 6 is left. Gaining the second form directly
        // leads to the same tower without using stones, and adds a piece to the family.
        Service.EarnEvolutionIceStone(6);
        if (withStones)
            Assert.True(Service.EvolutionTowerGroup(Family(1)));
        else
            Assert.Equal(4, Service.GainTower(4).Single().UserTower.TowerId);

        Assert.Equal(("040000000", 1), (LineUp(), Family(1).CurrentUserTower!.CurrentTowerGachaLevel?.Level));
        Assert.Equal(withStones ? (1L, 0) : (6L, 1), (Player.UserEvolutionIceStone, Family(1).CurrentPieceCount));
        Restart();
        Assert.Equal("040000000", LineUp());
    }

    [Fact]
    public void PagingGoesByRarityAndWrapsAround()
    {
        Towers(Form(1, TowerRarity.Epic), Form(2), Form(3), Form(4, TowerRarity.Pirate), Form(5));
        Table(new EventRow { EventId = 306, TowerId = 3, TowerId2 = 2, TowerId3 = 4 });
        Start();
        Service.UserEventDictionary[306] = new UserEvent { Event = Service.EventDictionary[306] };
        int[] owned = [.. new[] { 1, 2, 4, 5 }.Select(id => Own(id).TowerId)];

        // The order is 2, 5, 1, 4 and back to 2: common, epic, then pirate, with ids rising inside
        // a rarity. Tower 3 is skipped because it is not owned.
        Assert.Equal([4, 5, 2, 1], owned.Select(id => Service.GetNextUserTowerGroup(Family(id)).TowerId));
        Assert.Equal([5, 4, 1, 2], owned.Select(id => Service.GetPrevUserTowerGroup(Family(id)).TowerId));
        // Paging by the pirate rarity follows the towers of event 306 instead. Common tower 2
        // therefore takes part, and unowned tower 3 is left out.
        Assert.Same(Family(2), Service.GetNextUserTowerGroup(Family(4), TowerRarity.Pirate));
        Assert.Same(Family(4), Service.GetNextUserTowerGroup(Family(2), TowerRarity.Pirate));
    }
}
