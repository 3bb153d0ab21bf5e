namespace KRV.Models.DB;

/// <summary>The offline vault's rate at one level.</summary>
[Table("idle_coin_config_new")]
public class IdleCoinConfigNewRow : IdleCoinConfigRow;
