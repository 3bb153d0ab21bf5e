namespace KRV.Models.DB;

/// <summary>The evolution stones that a map level gives.</summary>
[Table("elemental_stone_drop")]
public class ElementalStoneDropRow : IGameDataRow
{
    [Column("map_id")] public int MapId { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("evolution_currency")] public string EvolutionCurrency { get; set; } = "";
    [Column("amount")] public int Amount { get; set; }
}
