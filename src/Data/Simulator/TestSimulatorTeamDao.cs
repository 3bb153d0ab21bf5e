namespace KRV.Models;

/// <summary>Reads the test_simulator_team table. Members are known by team and slot, so the row key is left out.</summary>
public static class TestSimulatorTeamDao
{
    public static IEnumerable<TestSimulatorTeam> GetAll() =>
        GameTable<TestSimulatorTeamRow, TestSimulatorTeam>.All().Select(DropRowKey);

    private static TestSimulatorTeam DropRowKey(TestSimulatorTeam member)
    {
        member.TestSimulatorTeamId = 0;
        return member;
    }
}
