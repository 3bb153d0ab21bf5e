namespace KRV.Business;

/// <inheritdoc/>
public sealed class TowerBalancingNew : TowerBalancing;

/// <inheritdoc/>
public sealed class TowerSkillNew : TowerSkill;

/// <inheritdoc/>
public sealed class TowerText : TowerTextRow;

/// <inheritdoc/>
public sealed class TowerSlot : TowerSlotRow;

/// <inheritdoc/>
public sealed class TowerUnlock : TowerUnlockRow;

/// <inheritdoc/>
public sealed class TowerUnlockLevel : TowerUnlockLevelRow;

/// <inheritdoc/>
public sealed class TowerUpgradeCurrency : TowerUpgradeCurrencyRow;

/// <inheritdoc/>
public sealed class TowerGachaLevel : TowerGachaLevelRow;

/// <inheritdoc/>
public sealed class TowerGachaSequence : TowerGachaSequenceRow;

/// <inheritdoc/>
public sealed class EvolutionGroup : EvolutionGroupRow;
