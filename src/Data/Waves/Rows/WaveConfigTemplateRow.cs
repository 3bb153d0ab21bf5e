/*
 * Maps one wave of a shared template, read through WaveConfigTemplateDao and indexed by
 * WaveConfigTemplateGroup.
 */
namespace KRV.Models.DB;

/// <summary>One wave of a template that several maps may share.</summary>
[Table("wave_config_template")]
public class WaveConfigTemplateRow : IGameDataRow
{
    /// <summary>
    /// Identifies the single row, while the template id below repeats for each wave of a template
    /// and is also what hero_action rows refer to.
    /// </summary>
    [Column("wave_config_template_uid"), PrimaryKey, AutoIncrement] public int WaveConfigTemplateUid { get; set; }
    [Column("wave_config_template_id"), Indexed] public int WaveConfigTemplateId { get; set; }
    [Column("wave")] public int Wave { get; set; }
    [Column("enemy_sequence")] public string EnemySequence { get; set; } = "";
    [Column("first_clear_earn_type")] public string FirstClearEarnType { get; set; } = "";
    [Column("first_clear_earn_value")] public long FirstClearEarnValue { get; set; }
    [Column("wave_complete_reward_coin")] public long WaveCompleteRewardCoin { get; set; }
}
