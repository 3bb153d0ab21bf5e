namespace KRV.Business;

/// <inheritdoc/>
public sealed class PvpEntranceCost : PvpEntranceCostRow;

/// <inheritdoc/>
public sealed class PvpTrophyReward : PvpTrophyRewardRow;

/// <inheritdoc/>
public sealed class PvpChestReward : PvpChestRewardRow;

/// <inheritdoc/>
public sealed class OpponentPowerLevel : OpponentPowerLevelRow;

/// <inheritdoc/>
public sealed class OpponentEffortLevel : OpponentEffortLevelRow;

/// <inheritdoc/>
public sealed class OpponentLeagueTierPowerWeight : OpponentLeagueTierPowerWeightRow;

/// <inheritdoc/>
public sealed class OpponentLeagueTierEffortWeight : OpponentLeagueTierEffortWeightRow;

/// <inheritdoc/>
public sealed class OpponentPlayTime : OpponentPlayTimeRow;

/// <inheritdoc/>
public sealed class OpponentStartingTrophyCount : OpponentStartingTrophyCountRow;
