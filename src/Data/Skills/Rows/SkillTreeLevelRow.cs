namespace KRV.Models.DB;

/// <summary>The price in stars and the effect of one level of a node.</summary>
[Table("skill_tree_level")]
public class SkillTreeLevelRow : IGameDataRow
{
    [Column("skill_tree_level_id"), PrimaryKey, AutoIncrement] public int SkillTreeLevelId { get; set; }
    [Column("skill_node_id")] public int SkillNodeId { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("star_amount")] public int StarAmount { get; set; }
    [Column("effect_amount")] public float EffectAmount { get; set; }
}
