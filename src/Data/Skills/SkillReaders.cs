namespace KRV.Models;

/// <summary>Reads the player_skill table.</summary>
public static class PlayerSkillDao
{
    public static IEnumerable<PlayerSkill> GetAll() => GameTable<PlayerSkillRow, PlayerSkill>.All();
}

/// <summary>Reads the player_skill_upgrade table.</summary>
public static class PlayerSkillUpgradeDao
{
    public static IEnumerable<PlayerSkillUpgrade> GetAll() => GameTable<PlayerSkillUpgradeRow, PlayerSkillUpgrade>.All();
}

/// <summary>Reads the skill_tree_node table.</summary>
public static class SkillTreeNodeDao
{
    public static IEnumerable<SkillTreeNode> GetAll() => GameTable<SkillTreeNodeRow, SkillTreeNode>.All();
}

/// <summary>Reads the skill_tree_level table.</summary>
public static class SkillTreeLevelDao
{
    public static IEnumerable<SkillTreeLevel> GetAll() => GameTable<SkillTreeLevelRow, SkillTreeLevel>.All();
}

/// <summary>Reads the final_attack_damage table.</summary>
public static class FinalAttackDamageDao
{
    public static IEnumerable<FinalAttackDamage> GetAll() => GameTable<FinalAttackDamageRow, FinalAttackDamage>.All();
}
