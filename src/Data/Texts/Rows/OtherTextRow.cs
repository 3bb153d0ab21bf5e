namespace KRV.Models.DB;

/// <summary>One text about a map, product, skill or other entity, in every language.</summary>
[Table("other_text")]
public class OtherTextRow : LocalizedText
{
    [Column("other_text_id"), PrimaryKey, AutoIncrement] public int OtherTextId { get; set; }
    [Column("other_text_type"), Indexed] public string OtherTextType { get; set; } = "";
    [Column("reference_id"), Indexed] public int ReferenceId { get; set; }
}
