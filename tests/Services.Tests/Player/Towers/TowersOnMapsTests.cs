/*
 * Checks how towers and maps act on each other: the charm of the killing tower raises drops, owned
 * towers unlock a map, and a disabled tower is cleared from the line-up. Each test fills its
 * tables before Start, then changes the player's state and reads the outcome through Service.
 */
namespace Velgrith.Services.Tests;

public sealed class TowersOnMapsTests : TowerFixture
{
    [Theory]
    [InlineData("Element", 3)]
    [InlineData("Normal", 0)]
    public void TheKillersCharmRaisesItsDrops(string mapType, int powerStones)
    {
        Table(MapOfType(1, mapType));
        CharmEffects((MainEffectTypeEnum.CoinAndPowerStoneDropUp, 0.3f));
        Start();
        var killer = Own(1).CurrentUserTower;
        Wear(1, MainEffectTypeEnum.CoinAndPowerStoneDropUp);
        Service.CheatReloadUserCharmDict();
        var enemy = new EnemyWave { MapId = 1, CoinDropAmount = 10, PowerStoneDrop = 2 };

        Service.EnemyEarnCoin(enemy, killer);

        // The coins rise on both map types, 10 x 1.3 = 13. Power stones fall only on the Element
        // map, where 2 x 1.3 = 2.6 comes out as 3.
        Assert.Equal((13, powerStones), (Player.UserCoin, Service.GetEnemyEarnPowerStone(enemy, killer)));
    }

    [Fact]
    public void LegendaryAndUltraTowersCountTogetherTowardsAMap()
    {
        // For this unlock type UnlockMapId holds the number of towers needed, so one Legendary
        // leaves the map locked and the Ultra completes the two.
        var locked = MapOfType(2, MapType.Tower);
        (locked.UnlockType, locked.UnlockMapId) = (MapUnlockType.TowerLUCount, 2);
        Table(NormalMap(1), locked);
        Towers(Form(1), Form(2, TowerRarity.Legendary), Form(3, TowerRarity.Ultra));
        Start();
        Own(1);
        Own(2);
        Assert.True(Service.MapIsLocked(2));

        Own(3);

        Assert.False(Service.MapIsLocked(2));
        Assert.Equal(2, Service.GetUnlockedMapList().Count);
    }

    [Fact]
    public void ADisabledTowerLeavesItsSlotAtTheStart()
    {
        Towers(Form(1), Form(86));
        Start();
        Slot(1).TowerId = 86;
        // Saved past the service, so that Restart meets a stored line-up that still holds tower
        // 86.
        UserTowerSlotDao.Save(Slot(1));

        Restart();

        Assert.Equal(("000000000", 1), (LineUp(), Service.GetTotalTowerCount()));
        Assert.Null(Service.GetTower(86));
    }
}
