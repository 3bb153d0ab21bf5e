namespace KRV.Models;

/// <summary>Reads the general_config table.</summary>
public static class GeneralConfigDao
{
    public static IEnumerable<GeneralConfig> GetAll() => GameTable<GeneralConfigRow, GeneralConfig>.All();
}

/// <summary>Reads the initial_config table.</summary>
public static class InitialConfigDao
{
    public static IEnumerable<InitialConfig> GetAll() => GameTable<InitialConfigRow, InitialConfig>.All();
}

/// <summary>Reads the idle_coin_config table.</summary>
public static class IdleCoinConfigDao
{
    public static IEnumerable<IdleCoinConfig> GetAll() => GameTable<IdleCoinConfigRow, IdleCoinConfig>.All();
}

/// <summary>Reads the idle_coin_config_new table.</summary>
public static class IdleCoinConfigNewDao
{
    public static IEnumerable<IdleCoinConfig> GetAll() => GameTable<IdleCoinConfigNewRow, IdleCoinConfig>.All();
}
