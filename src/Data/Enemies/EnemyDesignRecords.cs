namespace KRV.Business;

/// <inheritdoc/>
public sealed class EnemyConfig : EnemyConfigRow;

/// <inheritdoc/>
public sealed class EnemyText : EnemyTextRow;
