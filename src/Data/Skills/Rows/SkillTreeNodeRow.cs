namespace KRV.Models.DB;

/// <summary>A node of the skill tree. It applies to its tower, else to its element, else to its rarity.</summary>
[Table("skill_tree_node")]
public class SkillTreeNodeRow : IGameDataRow
{
    [Column("skill_node_id"), PrimaryKey] public int SkillNodeId { get; set; }
    [Column("skill_node_type")] public SkillNodeType SkillNodeType { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
    [Column("element")] public string Element { get; set; } = "";
    [Column("rarity")] public string Rarity { get; set; } = "";
    [Column("star_type")] public StarType StarType { get; set; }
    [Column("unlock_by_skill_node_id")] public int UnlockBySkillNodeId { get; set; }
}
