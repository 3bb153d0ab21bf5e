namespace KRV.Business;

/// <inheritdoc/>
public sealed class MapLevel : MapLevelRow;

/// <inheritdoc/>
public sealed class Obstacle : ObstacleRow;

/// <inheritdoc/>
public sealed class CosmicTowerSmithingStoneDropAmount : CosmicTowerSmithingStoneDropAmountRow;

/// <inheritdoc/>
public sealed class RankConfig : RankConfigRow;

/// <inheritdoc/>
public sealed class RetryConfig : RetryConfigRow;

/// <inheritdoc/>
public sealed class TimeWarpVideoCoin : TimeWarpVideoCoinRow;

/// <inheritdoc/>
public sealed class WhiteList : WhiteListRow;
