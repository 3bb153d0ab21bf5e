/*
 * Checks how the service groups the test simulator's tables into dictionaries at Start. Rows that
 * share a key must form one list in table order, even when rows of another key stand between them.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class SimulatorTableTests : PlayerFixture
{
    [Fact]
    public void TestPlansAreGroupedInTableOrder()
    {
        // Team 2 lists slot 5 before slot 4, with team 1 in between, so sorting by slot or by
        // tower would give a different result from the expected 30, 20.
        Table(
            new TestSimulatorTeamRow { TestTeamId = 2, Slot = 5, TowerId = 30 },
            new TestSimulatorTeamRow { TestTeamId = 1, Slot = 1, TowerId = 10 },
            new TestSimulatorTeamRow { TestTeamId = 2, Slot = 4, TowerId = 20 });
        // A test type may be written as a name or as a number; "5" is read as SplitMap.
        Table(
            new TestSimulatorDataRow { TestGroup = 7, MapId = 3, TestType = "Retry" },
            new TestSimulatorDataRow { TestGroup = 7, MapId = 1, TestType = "5" });
        Table(new TestSimulatorCharmRow { TestCharmId = 9, Upgrade = 4 });
        Table(
            new TestSimulatorTowerGroupRow { TowerGroup = 3, TowerId = 12 },
            new TestSimulatorTowerGroupRow { TowerGroup = 3, TowerId = 11 });
        Start();

        Assert.Equal([30, 20], Service.TestSimulatorTeamDict[2].Select(member => member.TowerId));
        Assert.Equal([10], Service.TestSimulatorTeamDict[1].Select(member => member.TowerId));
        Assert.Equal(
            [(3, TestTypeEnum.Retry), (1, TestTypeEnum.SplitMap)],
            Service.TestSimulatorDataDict[7].Select(step => (step.MapId, step.TestType)));
        Assert.Equal(4, Service.TestSimulatorCharmDict[9].Upgrade);
        Assert.Equal([12, 11], Service.TestSimulatorTowerGroupDict[3]);
        // A group without rows has no entry at all, so callers have to check for the key before
        // indexing.
        Assert.False(Service.TestSimulatorTowerGroupDict.ContainsKey(4));
    }
}
