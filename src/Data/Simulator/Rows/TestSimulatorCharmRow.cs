/*
 * Maps a row of the charm table to properties through the column names in the attributes, not
 * through the property names.
 */
namespace KRV.Models.DB;

/// <summary>A prepared charm. Effect ids 1 and 3 are crossed in the stored columns; the amounts are not.</summary>
[Table("test_simulator_charm")]
public class TestSimulatorCharmRow : IGameDataRow
{
    [Column("test_charm_id"), PrimaryKey, AutoIncrement] public int TestCharmId { get; set; }
    [Column("upgrade")] public int Upgrade { get; set; }
    [Column("main_effect_id")] public int MainEffectId { get; set; }
    /// <summary>
    /// A stored special_effect_3_id of 7 arrives here as SpecialEffect1Id 7, while
    /// special_effect_3_amount still arrives in SpecialEffect3Amount. Queries and data edits must
    /// go by the column names.
    /// </summary>
    [Column("special_effect_3_id")] public int SpecialEffect1Id { get; set; }
    [Column("special_effect_2_id")] public int SpecialEffect2Id { get; set; }
    [Column("special_effect_1_id")] public int SpecialEffect3Id { get; set; }
    [Column("special_effect_1_amount")] public float SpecialEffect1Amount { get; set; }
    [Column("special_effect_2_amount")] public float SpecialEffect2Amount { get; set; }
    [Column("special_effect_3_amount")] public float SpecialEffect3Amount { get; set; }
}
