/*
 * Lists the texts that tell enemy skills apart, to be compared with the EnemySkillType of a skill.
 * Enemy.AddEnemySkill collects that text unchecked from each skill, and HasSkillType and
 * GetEnemySkillByType then look for an exact, case-sensitive match. A value edited here therefore
 * no longer finds rows that carry the old text, and the lookups answer false or null without an
 * error.
 */
namespace KRV.Business;

/// <summary>What an enemy skill does.</summary>
public static class EnemySkillType
{
    public const string FreezeTower = "FreezeTower";
    public const string AOEFreezeTower = "AOEFreezeTower";
    public const string StunTower = "StunTower";
    public const string AOEStunTower = "AOEStunTower";
    public const string SlowTower = "SlowTower";
    public const string SlowAllTower = "SlowAllTower";
    public const string SpeedBuff = "SpeedBuff";
    public const string DefenceBuff = "DefenceBuff";
    public const string DefenceSpeedBuff = "DefenceSpeedBuff";
    public const string HealEnemy = "HealEnemy";
    public const string Charge = "Charge";
    public const string SummonForward = "SummonForward";
    /// <summary>
    /// Matching is on the whole text, so a lookup for Summon finds neither SummonForward nor
    /// Summon3Way; each has to be asked for by itself.
    /// </summary>
    public const string Summon = "Summon";
    public const string Summon3Way = "Summon3Way";
    public const string AttackAndStunAdjacentTower = "AttackAndStunAdjacentTower";
    public const string ProtectBuff = "ProtectBuff";
    public const string IceProtectBuff = "IceProtectBuff";
    public const string AttackBuff = "AttackBuff";
    public const string ChargeAndAttackBuff = "ChargeAndAttackBuff";
    public const string RemoveTower = "RemoveTower";
    /// <summary>
    /// The three elements have separate names here and again in the AllType forms, so code that
    /// treats self-explosions alike must test each name.
    /// </summary>
    public const string FireSelfExplode = "FireSelfExplode";
    public const string LightningSelfExplode = "LightningSelfExplode";
    public const string IceSelfExplode = "IceSelfExplode";
    public const string FireSelfExplodeAllType = "FireSelfExplodeAllType";
    public const string LightningSelfExplodeAllType = "LightningSelfExplodeAllType";
    public const string IceSelfExplodeAllType = "IceSelfExplodeAllType";
    public const string CantFrozen = "CantFrozen";
    public const string CantStunned = "CantStunned";
    /// <summary>
    /// This is a type like the others. Whether a skill is itself hidden comes from the HiddenSkill
    /// flag of its row, not from its type.
    /// </summary>
    public const string TriggerHiddenSkill = "TriggerHiddenSkill";
    public const string DestroysVerticalRock = "DestroysVerticalRock";
    public const string FreezesVerticalTower = "FreezesVerticalTower";
    public const string FreezeVHTower = "FreezeVHTower";
    /// <summary>
    /// The value reads "FreezesHorizontalTower", with an s that the constant's name lacks. The
    /// value is what has to match the data, so renaming the constant is harmless but changing the
    /// text is not.
    /// </summary>
    public const string FreezeHorizontalTower = "FreezesHorizontalTower";
    public const string StunsHorizontalTower = "StunsHorizontalTower";
    public const string FireSelfExplodeObstacle = "FireSelfExplodeObstacle";
    public const string AOEObstacleByFire = "AOEObstacleByFire";
    public const string AOEObstacleAndSetFireNoDmg = "AOEObstacleAndSetFireNoDmg";
    public const string TriggerRandomHiddenSkill = "TriggerRandomHiddenSkill";
    public const string HealEnemyWithAnimation = "HealEnemyWithAnimation";
    public const string CatCan = "CatCan";
    public const string AngrySpeedBuff = "AngrySpeedBuff";
    public const string DieLayingDown = "DieLayingDown";
    public const string RecallDieLayingDown = "RecallDieLayingDown";
    public const string DieStunTower = "DieStunTower";
    public const string SelfSpeedBuff = "SelfSpeedBuff";
    public const string ReplaceSpeed = "ReplaceSpeed";
    public const string DestroysAllRock = "DestroysAllRock";
    public const string DestroysHorizontalRock = "DestroysHorizontalRock";
    public const string SelfProtectBuff = "SelfProtectBuff";
    public const string LockTower = "LockTower";
    public const string CastShield = "CastShield";
}
