/*
 * Checks how charms drop, are worn, upgraded, sold and saved. The constructor builds a small drop
 * table for map 1 in which each outcome has a known share, and Rng.Script fixes the rolls that
 * choose between them. The other tests mostly get charms through Wear and follow the link between
 * a charm and its tower, which both sides hold and which must stay consistent. The cosmic trigger
 * is static state on UserCharm, so it has to follow the line-up as well as the equipment.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class CharmTests : TowerFixture
{
    private const MainEffectTypeEnum Plain = MainEffectTypeEnum.NormalAttackUp;
    private const MainEffectTypeEnum Cosmic = MainEffectTypeEnum.TriggerCosmicSkill;
    private const int BossCharm = 1;
    private const int PoolCharm = 2;

    private static readonly int[] SpecialIds = [1, 2, 3];

    public CharmTests()
    {
        CharmEffects((Plain, 0.1f), (Cosmic, 0.1f));
        // Equal minimum and maximum make each special upgrade worth exactly 2, so the upgrade test
        // can recognise it.
        Table([.. SpecialIds.Select(id =>
            new CharmSpecialEffectRow { CharmSpecialEffectId = id, InitValue = 1, UpgradeMin = 2, UpgradeMax = 2 })]);
        Table([.. SpecialIds.Select(id => new CharmDropSpecialRow
        {
            CharmDropSpecialGroupId = 1,
            CharmType = CharmTypeEnum.Weapon,
            CharmSpecialEffectId = id,
            Weight = 1,
        })]);
        Table(new CharmDropMainRow { CharmType = CharmTypeEnum.Weapon, CharmMainEffectId = (int)Plain, Weight = 1 });
        Table(Mythical(BossCharm), Mythical(PoolCharm));
        Table(
            new CharmMapPoolRow { MapId = 1, PoolType = PoolTypeEnum.Boss, CharmId = BossCharm, Weight = 1 },
            new CharmMapPoolRow { MapId = 1, PoolType = PoolTypeEnum.Mythical, CharmId = PoolCharm, Weight = 1 });
        // The rates are laid end to end: below 0.1 is common, then epic to 0.2, mythical to 0.3
        // and boss to 0.4, and anything higher drops nothing.
        Table(new CharmMapDropRateRow
        {
            MapId = 1,
            GachaCharmType = GachaCharmTypeEnum.Weapon,
            CommonRate = 0.1f,
            EpicRate = 0.1f,
            MythicalRate = 0.1f,
            BossRate = 0.1f,
            DropByMythicalPoolRate = 0.5f,
            MythicalDropSpecialGroup = 1,
        });
        // Charms drop once this map has been completed.
        Config((GeneralConfigKey.UnlockDropCharmMapId, 1));
    }

    /// <summary>
    /// Within the mythical share a second roll decides: 0.4 is below the pool rate of 0.5 and takes
    /// the pool charm, while 0.5 is not and makes a charm without a mythical id. The pool and boss
    /// charms have effect 1 fixed and draw the rest from a group that also contains it, so three
    /// different effects mean that it was not drawn again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.05 }, CharmRarity.Common, 0, 0)]
    [InlineData(new[] { 0.15 }, CharmRarity.Epic, 0, 2)]
    [InlineData(new[] { 0.25, 0.5 }, CharmRarity.Mythical, 0, 3)]
    [InlineData(new[] { 0.25, 0.4 }, CharmRarity.Mythical, PoolCharm, 3)]
    [InlineData(new[] { 0.35 }, CharmRarity.Mythical, BossCharm, 3)]
    [InlineData(new[] { 0.45 }, null, 0, 0)]
    public void TheDropFollowsTheMapsRates(double[] rolls, CharmRarity? rarity, int mythicalId, int differentSpecials)
    {
        // Map 1 is not completed yet, so there is no drop.
        Assert.Null(Start().GainCharm());
        Service.GetUserMap(1)!.CompleteCount = 1;

        Rng.Script(rolls);
        var charm = Service.GainCharm(1, 3);

        var specials = charm?.SpecialEffectList.OfType<CharmSpecialEffect>().Distinct().Count();
        Assert.Equal((rarity, mythicalId, differentSpecials), (charm?.Rarity, charm?.RefMythicalId ?? 0, specials ?? 0));
    }

    [Fact]
    public void ANewCharmIsStillNewAndStillWornAfterARestart()
    {
        Start();
        var charmId = Wear(1, Plain).UserCharmId;

        var charm = Restart().GetUserCharm(charmId)!;

        Assert.True(charm.NewCharm);
        // The tower must hold the very object in the charm list; two loaded copies would drift
        // apart at the next change.
        Assert.Same(charm, Family(1).UserCharm);
    }

    [Fact]
    public void ACharmDisplacesOneOfItsKindAndLeavesItsFormerWearer()
    {
        Start();
        var displaced = Wear(1, Plain, CharmTypeEnum.Weapon);
        var armor = Wear(1, Plain, CharmTypeEnum.Armor);
        var moved = Wear(2, Plain, CharmTypeEnum.Weapon);

        // The second call returns false because tower 1 already wears this charm.
        Assert.True(Service.EquipCharm(1, moved.UserCharmId));
        Assert.False(Service.EquipCharm(1, moved.UserCharmId));

        // The armor stays on, since a charm gives way to one of its own type. Both broken links
        // are cleared: the displaced charm has no tower, and tower 2 has no charm.
        Assert.Equal((moved, armor), (Family(1).UserWeaponCharm, Family(1).UserArmorCharm));
        Assert.Equal((0, false), (displaced.EquipedTowerGroupId, Family(2).HaveCharm));
    }

    [Theory]
    [InlineData(CharmRarity.Common, new int[0])]
    [InlineData(CharmRarity.Rare, new[] { 3 })]
    [InlineData(CharmRarity.Epic, new[] { 3, 6 })]
    [InlineData(CharmRarity.Mythical, new[] { 3, 6, 9, 12 })]
    public void SomeUpgradesAlsoImproveASpecialEffect(CharmRarity rarity, int[] expected)
    {
        Table([.. Enumerable.Range(1, 20).Select(level =>
            new CharmCoinRow { Rarity = rarity, Upgrade = level, UpgradeCost = 5 })]);
        var charm = Start().GainCharmByMainEffect(rarity, CharmTypeEnum.Weapon, (int)Plain, specialGroupId: 1);
        float Specials() => charm.SpecialEffect1Amount + charm.SpecialEffect2Amount + charm.SpecialEffect3Amount;
        // There are no weapon coins yet, so the upgrade is refused.
        Assert.False(Service.UpgradeCharm(charm.UserCharmId));
        Service.EarnWeaponCoin(100);

        List<int> improvedAt = [];
        // The loop ends when an upgrade is refused. The sum before each step is compared with the
        // one after it, and a rise of 2 means that one special effect improved.
        for (var before = Specials(); Service.UpgradeCharm(charm.UserCharmId); before = Specials())
        {
            if (Specials() == before + 2)
                improvedAt.Add(charm.Upgrade);
        }

        Assert.Equal(expected, improvedAt);
        // Prices exist up to level 20 and the coins would reach that far, so stopping at 12 is the
        // upgrade limit: 100 - 12 * 5 = 40.
        Assert.Equal((12, 40L), (charm.Upgrade, Player.UserWeaponCoin));
    }

    [Fact]
    public void SellingGoesOnPastAnUnknownCharm()
    {
        Start();

        // The unknown id 999 makes the result false, but the charms before and after it are still
        // sold and taken off.
        Assert.False(Service.SellCharmList([Wear(1, Plain).UserCharmId, 999, Wear(2, Plain, CharmTypeEnum.Armor).UserCharmId]));

        Assert.Equal((10L, 10L, false), (Player.UserCharmCoin, Player.UserArmorCoin, Family(1).HaveCharm));
        Assert.Empty(Restart().UserCharmDictionary);
    }

    [Fact]
    public void TheCosmicTriggerActsExactlyWhileItsWearerIsOnTheMap()
    {
        Start();
        var charmId = Wear(1, Cosmic).UserCharmId;
        // Wearing the charm is not enough; tower 1 has no slot yet.
        Assert.Null(UserCharm.TriggerCosmicSkill);

        Place(1, 1);
        // The field is static and would outlive the restart, so it is cleared by hand to prove
        // that loading sets it again.
        UserCharm.TriggerCosmicSkill = null;
        Assert.Same(Restart().GetUserCharm(charmId), UserCharm.TriggerCosmicSkill);

        // Tower 3 is not on the map, so taking off its cosmic charm must leave the trigger of
        // tower 1 in place.
        Service.UnequipCharm(Wear(3, Cosmic));
        Assert.Equal(charmId, UserCharm.TriggerCosmicSkill?.UserCharmId);

        // Tower 2 takes over slot 1, which removes the wearer from the map.
        Place(2, 1);
        Assert.Null(UserCharm.TriggerCosmicSkill);
    }

    private static CharmMythicalRow Mythical(int id) => new()
    {
        MythicalCharmId = id,
        MainEffectId = (int)Plain,
        CharmType = CharmTypeEnum.Weapon,
        SpecialEffect3Id = 1,
        RandomDropSpecialGroup = 1,
    };
}
