namespace KRV.Business;

/// <inheritdoc/>
public sealed class TestSimulatorTeam : TestSimulatorTeamRow;

/// <inheritdoc/>
public sealed class TestSimulatorCharm : TestSimulatorCharmRow;

/// <inheritdoc/>
public sealed class TestSimulatorTowerGroup : TestSimulatorTowerGroupRow;
