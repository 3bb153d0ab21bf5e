/*
 * Loads the balance simulator's tables, each on first use and then kept. None is marked for
 * preload, so they add nothing to start-up. Steps, teams and tower groups hold several rows per
 * key and so map to lists; a charm id maps to one row.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    // Read only when the balance simulator first asks, since no player ever runs it.
    public Dictionary<int, List<TestSimulatorData>> TestSimulatorDataDict =>
        field ??= TestSimulatorDataDao.GetAll().ListBy(step => step.TestGroup);

    public Dictionary<int, List<TestSimulatorTeam>> TestSimulatorTeamDict =>
        field ??= TestSimulatorTeamDao.GetAll().ListBy(member => member.TestTeamId);

    public Dictionary<int, TestSimulatorCharm> TestSimulatorCharmDict =>
        field ??= TestSimulatorCharmDao.GetAll().KeyBy(charm => charm.TestCharmId);

    /// <summary>
    /// Keeps only the tower ids: rows (1, 10) and (1, 12) become 1 with the list 10, 12.
    /// </summary>
    public Dictionary<int, List<int>> TestSimulatorTowerGroupDict =>
        field ??= TestSimulatorTowerGroupDao.GetAll().ListBy(member => member.TowerGroup, member => member.TowerId);
}
