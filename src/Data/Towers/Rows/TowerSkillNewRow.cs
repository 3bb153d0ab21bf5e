namespace KRV.Models.DB;

/// <summary>The skill of one tower form.</summary>
[Table("tower_skill_new")]
public class TowerSkillNewRow : TowerSkillRow;
