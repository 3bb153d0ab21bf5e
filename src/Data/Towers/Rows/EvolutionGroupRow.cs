namespace KRV.Models.DB;

/// <summary>One evolution step. Superseded by the evolution columns of the tower table.</summary>
[Table("evolution_group")]
public class EvolutionGroupRow : IGameDataRow
{
    [Column("evolution_group_id"), PrimaryKey, AutoIncrement] public int EvolutionGroupId { get; set; }
    [Column("tower_group")] public int TowerGroup { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
    [Column("evolution_level")] public int EvolutionLevel { get; set; }
    [Column("evolution_cost")] public int EvolutionCost { get; set; }
    [Column("evolution_currency")] public string EvolutionCurrency { get; set; } = "";
}
