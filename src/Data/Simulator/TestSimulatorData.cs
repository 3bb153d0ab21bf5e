/*
 * Gives a simulator step its test type as an enum.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class TestSimulatorData : TestSimulatorDataRow
{
    /// <summary>
    /// Stays None until TestSimulatorDataDao parses the row's text, which a cast to
    /// TestSimulatorDataRow still reaches.
    /// </summary>
    public new TestTypeEnum TestType { get; set; }
}
