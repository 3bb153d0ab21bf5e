namespace KRV.Business;

/// <summary>The player's level in one node of the skill tree; 0 while it is locked.</summary>
public sealed class UserSkillTreeNode : UserSkillTreeNodeRow
{
    public SkillTreeNode SkillTreeNode { get; set; } = null!;

    public bool IsMaxLevel => Level >= SkillTreeNode.MaxLevel;

    public int NextLvStarAmount => SkillTreeNode.GetSkillTreeLevel(Level + 1)?.StarAmount ?? 0;

    public float GetEffectAmount() => EffectAmountAt(Level);

    public float GetNextEffectAmount() => EffectAmountAt(Level + 1);

    public float GetMaxEffectAmount() => EffectAmountAt(SkillTreeNode.MaxLevel);

    private float EffectAmountAt(int level) => SkillTreeNode.GetSkillTreeLevel(level)?.EffectAmount ?? 0;
}
