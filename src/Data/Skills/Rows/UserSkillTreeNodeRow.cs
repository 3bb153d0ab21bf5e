/*
 * Stores the player's level of a node; the key is not generated, so whoever adds a row sets it.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserSkillTreeNode"/>.</summary>
[Table("user_skill_tree_node")]
public class UserSkillTreeNodeRow : ObservableRecord, IDataAccessObject
{
    [Column("skill_tree_node_id"), PrimaryKey] public int SkillTreeNodeId { get; set; }
    [Column("level")] public int Level { get; set; }
}
