namespace KRV.Models.DB;

/// <summary>One text about an enemy, in every language.</summary>
[Table("enemy_text")]
public class EnemyTextRow : LocalizedText
{
    [Column("enemy_text_id"), PrimaryKey, AutoIncrement] public int EnemyTextId { get; set; }
    [Column("enemy_id"), Indexed] public int EnemyId { get; set; }
    [Column("enemy_text_type"), Indexed] public string EnemyTextType { get; set; } = "";
}
