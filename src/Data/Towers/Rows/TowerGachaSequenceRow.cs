namespace KRV.Models.DB;

/// <summary>A place in a numbered sequence of towers.</summary>
[Table("tower_gacha_sequence")]
public class TowerGachaSequenceRow : IGameDataRow
{
    [Column("tower_gacha_sequence_id"), PrimaryKey, AutoIncrement] public int TowerGachaSequenceId { get; set; }
    [Column("sequence")] public int Sequence { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
}
