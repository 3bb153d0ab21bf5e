namespace KRV.Business;

/// <inheritdoc/>
public sealed class PlayerSkillUpgrade : PlayerSkillUpgradeRow;

/// <inheritdoc/>
public sealed class SkillTreeLevel : SkillTreeLevelRow;

/// <inheritdoc/>
public sealed class FinalAttackDamage : FinalAttackDamageRow;
