namespace KRV.Business;

/// <summary>The codex tab an enemy is listed under.</summary>
public static class EnemyDisplayType
{
    public const string Common = "Common";
    public const string Hero = "Hero";
    public const string Special = "Special";
    public const string Tinkins = "Tinkins";
    public const string NoDisplay = "NoDisplay";
}

/// <summary>The texts an enemy has.</summary>
public static class EnemyTextType
{
    public const string Name = "Name";
    public const string Description = "Description";
    public const string EnemySkillName = "EnemySkillName";
    public const string EnemySkillDescription = "EnemySkillDescription";
    public const string HealthText = "HealthText";
    public const string DefenceText = "DefenceText";
    public const string MovementSpeedText = "MovementSpeedText";
}

/// <summary>Bit positions in an enemy's immunity mask. Maps use another format, <see cref="ImmuneEnum"/>.</summary>
public enum EnemyImmuneType
{
    Undefined = -1,
    Normal = 0,
    Fire = 1,
    Ice = 2,
    Lightning = 3,
    Cosmic = 4,
}

/// <summary>The enemy class that a tower deals extra damage to. Only towers use OrcAndKing.</summary>
public enum ExtraDamageTypeEnum
{
    None = 0,
    Orc = 1,
    King = 2,
    Tauren = 3,
    OrcAndKing = 1004,
}
