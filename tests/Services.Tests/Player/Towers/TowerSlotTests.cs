/*
 * Covers which tower stands in which slot, and how a line-up is stored per map, repaired and
 * filled. The constructor sets up four maps and starts the service, so the tests can place towers
 * straight away on map 1. LineUp shows the slots in play, while UserMapTeamDao shows the saved
 * teams. Restart followed by ReassignTowerFromTeam rebuilds the first from the second.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class TowerSlotTests : TowerFixture
{
    private const int SecondMap = 2;
    private const int PirateMap = 3;
    private const int MasterMap = 4;

    public TowerSlotTests()
    {
        Table(
            NormalMap(1), NormalMap(SecondMap),
            MapOfType(PirateMap, MapType.Pirate), MapOfType(MasterMap, MapType.MasterChallenge));
        Start();
    }

    [Fact]
    public void MovingOntoAnotherTowerSwapsThemInTheSlotsAndInTheTeam()
    {
        Place(1, 1);
        Place(2, 2);
        Place(3, 3);

        // Slot 2 is taken, so towers 1 and 2 change places. Slot 4 is empty, so tower 3 just moves
        // and leaves slot 3 free.
        Place(1, 2);
        Place(3, 4);

        Assert.Equal("210300000", LineUp());
        Restart().ReassignTowerFromTeam();
        Assert.Equal("210300000", LineUp());
    }

    [Theory]
    [InlineData(SecondMap, "100020000")]
    [InlineData(PirateMap, "000000000")]
    [InlineData(MasterMap, "000000000")]
    public void ANewMapCopiesTheFurthestLineUpAndThenKeepsItsOwn(int mapId, string expected)
    {
        Place(1, 1);
        Place(2, 5);

        Service.SelectMap(mapId, 0);
        Assert.Equal(expected, LineUp());

        Place(3, 1);
        Service.SelectMap(1, 0);
        Assert.Equal("100020000", LineUp());
        Service.SelectMap(mapId, 0);
        // Tower 3 took slot 1 on the chosen map only. Map 1 kept its own team, and the master map
        // forgets its line-up once it is left.
        Assert.Equal(mapId == MasterMap ? expected : $"3{expected[1..]}", LineUp());
    }

    [Fact]
    public void AMasterChallengeLineUpIsNotSaved()
    {
        Service.SelectMap(MasterMap, 0);
        Place(1, 1);

        Restart();

        Assert.Equal("000000000", LineUp());
    }

    [Fact]
    public void ATeamThatListsATowerOrAPlaceTwiceKeepsTheFirst()
    {
        Place(1, 2);
        // Brings tower 1 into the saved team a second time, at slot 6. The next line lists slot 2
        // twice, so both kinds of duplicate are present.
        Service.AssignTowerToMapTeam(1, 6, 1);
        UserMapTeamDao.Create(new UserMapTeam { MapId = 1, Slot = 2, TowerGroupId = 3 });

        Restart().ReassignTowerFromTeam();

        Assert.Equal("010000000", LineUp());
        Restart();
        var team = UserMapTeamDao.GetAll().Where(place => place.MapId == 1);
        // The repair is saved too: nine rows remain, one per slot, and the extra row for slot 2 is
        // gone.
        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 0, 0], team.Select(place => place.TowerGroupId));
    }

    [Fact]
    public void AnOlderSaveHandsItsLineUpToThePlayedMaps()
    {
        Own(2);
        // Without map teams the start has only the old team to go by, which holds tower 2 in slot
        // 7.
        Database!.Connection!.DeleteAll<UserMapTeamRow>();
        for (var slot = 1; slot <= 9; slot++)
            UserTeamDao.Create(new UserTeam { Team = 1, Slot = slot, TowerId = slot == 7 ? 2 : 0 });

        Restart().ReassignTowerFromTeam();

        Assert.Equal("000000200", LineUp());
        // Four maps exist, but only the one that was played receives the old line-up.
        Assert.Single(UserMapTeamDao.GetAll(), place => place.TowerGroupId > 0);
    }

    [Fact]
    public void AutoFillLeavesOutLockedSlotsAndTowersThatAreOutOfPlay()
    {
        Towers([.. Enumerable.Range(1, 10).Select(id => Form(id))]);
        Restart();
        Enumerable.Range(1, 10).ToList().ForEach(id => Own(id));
        Place(1, 4);
        Family(2).CurrentUserTower!.CanSelect = false;

        Service.AutoAssignAllTowerSlot();

        Assert.Equal((1, 0, false), (Slot(4).TowerId, Slot(9).TowerId, Service.IsTowerOnMap(2)));
        // Nine towers are available for eight open slots, so slot 9 is empty because it is locked
        // and not for want of a tower.
        Assert.Equal(8, Service.UserTowerSlotList.Select(slot => slot.TowerId).Where(id => id > 0).Distinct().Count());
    }

    [Fact]
    public void TheMasterOfferHonoursBansWhileItCanAndNeverFails()
    {
        int[] Offer(string bans) =>
            [.. Service.Get2TowerForMasterChallenge(new() { BanListStr = bans }).Select(group => group.TowerId).Order()];
        Assert.Empty(Offer(""));
        Own(1);
        // The ban would leave nothing to offer, so it is ignored.
        Assert.Equal([1], Offer("1"));
        Own(2);
        Own(3);

        Assert.Equal([2, 3], Offer("1"));
        // The earlier offer of 2 and 3 is remembered and returned unchanged, even though 2 is now
        // banned.
        Assert.Equal([2, 3], Offer("2"));

        // No tower has this id, so the remembered offer no longer holds and a new one is drawn
        // with the ban in force.
        Settings.SetInt(UserService.MasterLeftTowerGroupKey, 999);
        Assert.Equal([1, 3], Offer("2"));

        Place(1, 1);
        // Tower 1 is on the map and cannot be offered, and the bans cover the other two, so they
        // give way again.
        Assert.Equal([2, 3], Offer("2,3"));
    }
}
