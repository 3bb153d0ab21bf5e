namespace KRV.Business;

/// <summary>The ids of the player skills.</summary>
public static class PlayerSkillId
{
    public const int AOEDamage = 2;
    public const int AOEFreeze = 3;
    public const int TowerAttackBuff = 4;
    public const int TowerSpeedBuff = 5;
    public const int GemChanceBuff = 7;
    public const int AOESlow = 8;
    public const int AOEDefenceBreak = 9;
    public const int GemTowerAttackBuff = 12;
    public const int GemTowerSpeedBuff = 13;
    public const int GemDoubleTowerAttack = 14;
    public const int GemDoubleCoinDrop = 15;
    public const int AOEIgnoreDefence = 16;
    public const int GemDoubleGemDrop = 17;
    public const int CoinObstacleLevelUp = 18;
    public const int GemObstacleSummon = 19;
    public const int FireDamageBuff = 20;
    public const int LightningDamageBuff = 21;
    public const int IceDamageBuff = 22;
    public const int MasterAOEDamage = 23;
    public const int MasterAOEFreeze = 24;
    public const int MasterAOEIgnoreDefence = 25;
    public const int MasterCoinDrop = 26;
    public const int MasterTowerAttackBuff = 27;
    public const int MasterEvoGemBuff = 28;
    public const int MasterObstacleRestore = 29;

    /// <summary>Whether the skill is used from the skill panel instead of being upgraded.</summary>
    public static bool IsUseSkillOnly(int skillId) => skillId == GemObstacleSummon;

    /// <summary>Master skills last for one run and are never saved, except the rock restore.</summary>
    public static bool CanSave(int skillId) => skillId is < MasterAOEDamage or > MasterEvoGemBuff;
}
