namespace KRV.Business;

/// <inheritdoc/>
public sealed class ZodiacLevel : ZodiacLevelRow;

/// <inheritdoc/>
public sealed class ZodiacBattleReward : ZodiacBattleRewardRow;

/// <inheritdoc/>
public sealed class ZodiacShopItem : ZodiacShopItemRow;
