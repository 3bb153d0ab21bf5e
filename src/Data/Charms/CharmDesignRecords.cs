namespace KRV.Business;

/// <inheritdoc/>
public sealed class CharmDropMain : CharmDropMainRow;

/// <inheritdoc/>
public sealed class CharmDropSpecial : CharmDropSpecialRow;

/// <inheritdoc/>
public sealed class CharmMapPool : CharmMapPoolRow;

/// <inheritdoc/>
public sealed class CharmMapDropMain : CharmMapDropMainRow;

/// <inheritdoc/>
public sealed class CharmTypeSpecialEffect : CharmTypeSpecialEffectRow;

/// <inheritdoc/>
public sealed class CharmMainUpgrade : CharmMainUpgradeRow;

/// <inheritdoc/>
public sealed class CharmSpecialUpgrade : CharmSpecialUpgradeRow;

/// <inheritdoc/>
public sealed class CharmCoin : CharmCoinRow;
