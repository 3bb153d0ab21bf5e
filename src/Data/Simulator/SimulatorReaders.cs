/*
 * Hands out charms and tower groups just as GameTable reads them, unlike the team and step
 * readers, which change each record on the way.
 */
namespace KRV.Models;

/// <summary>Reads the test_simulator_charm table.</summary>
public static class TestSimulatorCharmDao
{
    public static IEnumerable<TestSimulatorCharm> GetAll() => GameTable<TestSimulatorCharmRow, TestSimulatorCharm>.All();
}

/// <summary>Reads the test_simulator_tower_group table.</summary>
public static class TestSimulatorTowerGroupDao
{
    public static IEnumerable<TestSimulatorTowerGroup> GetAll() =>
        GameTable<TestSimulatorTowerGroupRow, TestSimulatorTowerGroup>.All();
}
