namespace KRV.Business;

/// <summary>The offer that opens a wave of a master challenge.</summary>
public static class Powerup
{
    public const string Bonus = "Bonus";
    public const string Tower = "Tower";
    public const string VideoBonus = "VideoBonus";
    public const string None = "None";
}

/// <summary>How a hero takes part in a wave.</summary>
public static class HeroActionType
{
    public const string StandbyTransitionIn = "StandbyTransitionIn";
    public const string Standby = "Standby";
    public const string StandbyAttack = "StandbyAttack";
    public const string SpawnAttack = "SpawnAttack";
}

/// <summary>The actions of heroes that never leave their spot.</summary>
public static class StaticHeroActionType
{
    public const string StandbyTransitionIn = "StandbyTransitionIn";
    public const string Standby = "Standby";
}

/// <summary>What a step of the wave-reward road gives.</summary>
public enum WaveRewardType
{
    Coin = 1,
    Gem = 2,
    Orb = 3,
    OfflineTimeMultiplier = 4,
    MythicalGem = 5,
}

public static class WaveRewardTypes
{
    /// <summary>The currency a step pays; none for the offline multiplier.</summary>
    public static string? CurrencyOf(this WaveRewardType type) => type switch
    {
        WaveRewardType.Coin => CurrencyType.Coin,
        WaveRewardType.Gem => CurrencyType.Gem,
        WaveRewardType.Orb => CurrencyType.Orb,
        WaveRewardType.MythicalGem => CurrencyType.MythicalStone,
        _ => null,
    };
}

/// <summary>The background of a step of the wave-reward road.</summary>
public enum WaveRewardBgType
{
    Normal = 1,
    Special = 2,
}
