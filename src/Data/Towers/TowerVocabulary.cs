namespace KRV.Business;

/// <summary>Whether a tower attacks, buffs, does both or only uses its skill.</summary>
public static class TowerType
{
    public const string Normal = "Normal";
    public const string Buff = "Buff";
    public const string Special = "Special";
    public const string AttBuff = "AttBuff";
}

/// <summary>What a tower's stars strengthen, which is also its attack style.</summary>
public static class GachaLevelBonusType
{
    public const string Attack = "Attack";
    public const string Speed = "Speed";
    public const string Skill = "Skill";
    public const string SkillDuration = "SkillDuration";
    public const string SkillAttackForward = "SkillAttackForward";
    public const string AttackRoundTripFrequency = "AttackRoundTripFrequency";
    public const string SkillAttackAOEStaticForwardSquare = "SkillAttackAOEStaticForwardSquare";
    public const string AttackAOE = "AttackAOE";
    public const string AttackLineFrequency = "AttackLineFrequency";
    public const string AttackContinue = "AttackContinue";
    public const string AttackMultiArrow = "AttackMultiArrow";
    public const string AttackTwoTarget = "AttackTwoTarget";
    public const string AttackCircle = "AttackCircle";
}

/// <summary>The shape of a skill's area.</summary>
public static class AOEType
{
    public const string None = "None";
    public const string Circle = "Circle";
    public const string SurroundCircle = "SurroundCircle";
    public const string ForwardLine = "ForwardLine";
    public const string ForwardSquare = "ForwardSquare";
    public const string ForwardTop = "ForwardTop";
    public const string TripleForwardLine = "TripleForwardLine";
}

/// <summary>What a hit leaves on an enemy.</summary>
public static class TowerDebuffType
{
    public const string None = "None";
    public const string Stun = "Stun";
    public const string LoveStun = "LoveStun";
    public const string JailStun = "JailStun";
    public const string Freeze = "Freeze";
    public const string Slow = "Slow";
    public const string DefenceBreak = "DefenceBreak";
    public const string Burn = "Burn";
    public const string BurnGreen = "BurnGreen";
    public const string AmplifyDamage = "AmplifyDamage";
    public const string Poison = "Poison";
    public const string Damage = "Damage";
    public const string ElementDebuff = "ElementDebuff";
}

/// <summary>The texts a tower has.</summary>
public static class TowerTextType
{
    public const string Name = "Name";
    public const string Description = "Description";
    public const string TowerAttackDescription = "TowerAttackDescription";
    public const string TowerSkillName = "TowerSkillName";
    public const string TowerSkillDescription = "TowerSkillDescription";
}

/// <summary>Where a captive tower is freed.</summary>
public static class TowerUnlockType
{
    public const string PirateMap = "PirateMap";
}

/// <summary>The evolution stones as the tables name them; the wallet has its own names.</summary>
public static class EvolutionCurrency
{
    public const string EvolutionStone = "EvolutionStone";
    public const string IceStone = "IceStone";
    public const string FireStone = "FireStone";
    public const string LightningStone = "LightningStone";

    /// <summary>The wallet's name for a kind of stone; empty for a kind that has none.</summary>
    public static string WalletCurrency(string? kind) => kind switch
    {
        EvolutionStone => CurrencyType.EvoGem,
        IceStone => CurrencyType.EvoGemIce,
        FireStone => CurrencyType.EvoGemFire,
        LightningStone => CurrencyType.EvoGemLightning,
        _ => "",
    };
}

/// <summary>The speed class that is shown and filtered on.</summary>
public enum SpeedType
{
    None = -1,
    VerySlow = 0,
    Slow = 1,
    Medium = 2,
    Fast = 3,
    VeryFast = 4,
}
