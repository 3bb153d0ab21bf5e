namespace KRV.Models.DB;

/// <summary>One interface text, named by a key, in every language.</summary>
[Table("ui_text")]
public class UITextRow : LocalizedText
{
    [Column("ui_text_id"), PrimaryKey, AutoIncrement] public int UITextId { get; set; }
    [Column("ui_text_name"), Indexed] public string UITextName { get; set; } = "";
}
