namespace KRV.Business;

/// <summary>The signs, in the order of their seasons.</summary>
public enum ZodiacSign
{
    None = 0,
    Scorpio = 1,
    Sagittarius = 2,
    Capricornus = 3,
    Aquarius = 4,
    Pisces = 5,
    Aries = 6,
    Taurus = 7,
    Gemini = 8,
    Cancer = 9,
    Leo = 10,
    Virgo = 11,
    Libra = 12,
}

/// <summary>The planet that rules a day.</summary>
public enum ZodiacDailyPlanet
{
    None = 0,
    Jupiter = 1,
    Venus = 2,
    Saturn = 3,
    Sun = 4,
    Moon = 5,
    Mars = 6,
    Mercury = 7,
}

/// <summary>The buff of a day; each has the number of its planet.</summary>
public enum ZodiacDailyBuff
{
    None = 0,
    HigherExpRate = 1,
    DoubleShopCoin = 2,
    SaturnTargetAttBuff = 3,
    FireballDamageBuff = 4,
    MoonRock = 5,
    MarsAttBuff = 6,
    MercuryBuffBuff = 7,
}

/// <summary>The colour of a day, which favours one of the two zodiac skins.</summary>
public enum ZodiacColor
{
    None = 0,
    Gold = 1,
    Silver = 2,
}

/// <summary>The moon of a day.</summary>
public enum ZodiacMoonPhase
{
    None = 0,
    NewMoon = 1,
    FirstQuarter = 2,
    FullMoon = 3,
    LastQuarter = 4,
}

/// <summary>Special items are always on offer; normal ones are drawn.</summary>
public enum ZodiacShopItemType
{
    Special = 1,
    Normal = 2,
}
