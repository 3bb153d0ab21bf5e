namespace KRV.Models.DB;

/// <summary>How a hero behaves in one wave of a template.</summary>
[Table("hero_action")]
public class HeroActionRow : IGameDataRow
{
    [Column("hero_action_id"), PrimaryKey, AutoIncrement] public int HeroActionId { get; set; }
    [Column("wave_config_template_id"), Indexed] public int WaveConfigTemplateId { get; set; }
    [Column("wave")] public int Wave { get; set; }
    [Column("hero_id")] public int HeroId { get; set; }
    [Column("hero_action_type")] public string HeroActionType { get; set; } = "";
}
