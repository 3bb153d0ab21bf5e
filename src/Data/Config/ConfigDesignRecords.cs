namespace KRV.Business;

/// <inheritdoc/>
public sealed class GeneralConfig : GeneralConfigRow;

/// <inheritdoc/>
public sealed class InitialConfig : InitialConfigRow;

/// <inheritdoc/>
public sealed class IdleCoinConfig : IdleCoinConfigRow;
