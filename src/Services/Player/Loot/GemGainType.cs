namespace KRV.Services;

/// <summary>How many gems a drop is worth. Players from before version 1.20 keep the old rule.</summary>
public enum GemGainType
{
    PerKill = 1,
    Boss = 2,
}
