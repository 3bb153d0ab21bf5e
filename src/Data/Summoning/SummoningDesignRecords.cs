namespace KRV.Business;

/// <inheritdoc/>
public sealed class GachaRate : GachaRateRow;

/// <inheritdoc/>
public sealed class GachaRarityLevelAdjust : GachaRarityLevelAdjustRow;

/// <inheritdoc/>
public sealed class GachaDuplicateCoin : GachaDuplicateCoinRow;

/// <inheritdoc/>
public sealed class SummoningLevel : SummoningLevelRow;
