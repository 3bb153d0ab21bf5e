namespace KRV.Business;

/// <inheritdoc/>
public sealed class WaveConfig : WaveConfigRow;

/// <inheritdoc/>
public sealed class WaveConfigTemplate : WaveConfigTemplateRow;

/// <inheritdoc/>
public sealed class HeroAction : HeroActionRow;

/// <inheritdoc/>
public sealed class WaveReward : WaveRewardRow;

/// <inheritdoc/>
public sealed class CosmicTowerWaveConfig : CosmicTowerWaveConfigRow;
