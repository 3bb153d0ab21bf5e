namespace KRV.Business;

/// <summary>The tiers of the league, lowest first.</summary>
public enum PvpTier
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
    Mythical = 5,
}

/// <summary>The chests won at the end of a league.</summary>
public enum PvpChest
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
}

/// <summary>What a season strengthens or weakens in a tower.</summary>
public enum PvpSeasonBuffType
{
    None = 0,
    AttackBuff = 1,
    AttackNerf = 2,
    SpeedBuff = 3,
    SpeedNerf = 4,
    SkillSpeedBuff = 5,
    SkillSpeedNerf = 6,
    BuffBuff = 7,
    BuffNerf = 8,
}
