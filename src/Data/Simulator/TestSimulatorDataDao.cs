namespace KRV.Models;

/// <summary>Reads the test_simulator_data table. A test type that is neither a name nor a number stops the read.</summary>
public static class TestSimulatorDataDao
{
    public static IEnumerable<TestSimulatorData> GetAll() =>
        GameTable<TestSimulatorDataRow, TestSimulatorData>.All().Select(ParseTestType);

    private static TestSimulatorData ParseTestType(TestSimulatorData step)
    {
        step.TestType = Enum.Parse<TestTypeEnum>(((TestSimulatorDataRow)step).TestType);
        return step;
    }
}
