namespace KRV.Models.DB;

/// <summary>The damage of the final attack at one skill level.</summary>
[Table("final_attack_damage")]
public class FinalAttackDamageRow : IGameDataRow
{
    [Column("level"), PrimaryKey] public int Level { get; set; }
    [Column("ice_skill_level")] public int IceSkillLevel { get; set; }
    [Column("damage")] public long Damage { get; set; }
}
