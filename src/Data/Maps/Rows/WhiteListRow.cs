namespace KRV.Models.DB;

/// <summary>A tower allowed for one purpose on one map.</summary>
[Table("white_list")]
public class WhiteListRow : IGameDataRow
{
    [Column("id"), PrimaryKey, AutoIncrement] public int WhiteListUid { get; set; }
    [Column("white_list_type")] public WhiteListTypeEnum WhiteListType { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
}
