namespace KRV.Models.DB;

/// <summary>A word that no player name may contain.</summary>
[Table("pvp_block_name")]
public class PvpBlockNameRow : IGameDataRow
{
    [Column("pvp_block_name_id"), PrimaryKey, AutoIncrement] public int PvpBlockNameId { get; set; }
    [Column("bad_word")] public string BadWord { get; set; } = "";
}
