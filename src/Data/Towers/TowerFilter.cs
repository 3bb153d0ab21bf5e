namespace KRV.Business;

/// <summary>What the tower picker asks for. The three bit sets are indexed by the filter enumerations; 0 means any.</summary>
public sealed record TowerFilter
{
    public IReadOnlyCollection<int>? ExcludedGroups { get; init; }
    public ZodiacSign? ZodiacSign { get; init; }
    public int RarityBits { get; init; }
    public int SpeedBits { get; init; }
    public int SkillBits { get; init; }
    public bool IsPirateMap { get; init; }
}

/// <summary>Bit positions of the rarity filter. Special stands for Ultra.</summary>
public enum FilterRarityEnum
{
    Common,
    Rare,
    Epic,
    Legendary,
    Special,
    Mythical,
    Pirate,
    Zodiac,
    Max,
}

/// <summary>Bit positions of the speed filter, equal to the values of <see cref="SpeedType"/>.</summary>
public enum FilterSpeedEnum
{
    VerySlow,
    Slow,
    Medium,
    Fast,
    VeryFast,
    Max,
}

/// <summary>Bit positions of the skill filter.</summary>
public enum FilterSkillEnum
{
    Stun,
    Freeze,
    Lightning,
    Ice,
    Fire,
    Max,
}
