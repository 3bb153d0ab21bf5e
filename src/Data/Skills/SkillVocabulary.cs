namespace KRV.Business;

/// <summary>Whether a player skill is cast or always on, and whether it belongs to master challenges.</summary>
public static class PlayerSkillType
{
    public const string Passive = "Passive";
    public const string Active = "Active";
    public const string MasterPassive = "MasterPassive";
    public const string MasterActive = "MasterActive";
}

/// <summary>The state of a player skill in battle.</summary>
public static class SkillActionType
{
    public const string Idle = "Idle";
    public const string Active = "Active";
    public const string Cooldown = "Cooldown";
}

/// <summary>What a node of the skill tree raises.</summary>
public enum SkillNodeType
{
    None = 0,
    MonsterAttackBuff = 1,
    ReduceUpgradeCost = 2,
    MonsterAttackSpeedBuff = 3,
    MonsterSkillCooldown = 4,
    MonsterSkillImpactRadiusBuff = 5,
}

/// <summary>The kind of star that pays for a node.</summary>
public enum StarType
{
    None = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Ultra = 5,
    Mythical = 6,
}
