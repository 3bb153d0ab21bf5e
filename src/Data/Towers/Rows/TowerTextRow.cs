namespace KRV.Models.DB;

/// <summary>One text about a tower, in every language.</summary>
[Table("tower_text")]
public class TowerTextRow : LocalizedText
{
    [Column("tower_text_id"), PrimaryKey, AutoIncrement] public int TowerTextId { get; set; }
    [Column("tower_id"), Indexed] public int TowerId { get; set; }
    [Column("tower_text_type"), Indexed] public string TowerTextType { get; set; } = "";
}
