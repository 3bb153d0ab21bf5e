namespace KRV.Models.DB;

/// <summary>The offline vault's rate at one level. This is the older table; the game reads the new one.</summary>
[Table("idle_coin_config")]
public class IdleCoinConfigRow : IGameDataRow
{
    [Column("level"), PrimaryKey] public int Level { get; set; }
    [Column("idle_coin_per_second")] public float IdleCoinPerSecond { get; set; }
    [Column("idle_coin_wave_multiplier")] public float IdleCoinWaveMultiplier { get; set; }
}
