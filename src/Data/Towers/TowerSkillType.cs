/*
 * Names the kinds of tower skill as constant strings, against which a skill's TowerSkillType text
 * can be compared. UserTowerGroup passes that text on from its current form's skill and gives an
 * empty string when there is no skill, which equals none of these values. String equality is
 * case-sensitive, so the text has to match letter for letter. Inside UserTowerGroup the bare name
 * TowerSkillType means its string property, so these constants need a qualified name there.
 */
namespace KRV.Business;

/// <summary>What a tower skill does.</summary>
public static class TowerSkillType
{
    /// <summary>
    /// Damage, LoveStun and JailStun have the same text as the constants of those names in
    /// TowerDebuffType, so the bare string does not tell a skill from a debuff.
    /// </summary>
    public const string Damage = "Damage";
    public const string RandomDamage = "RandomDamage";
    public const string MultiDamage = "MultiDamage";
    /// <summary>
    /// UserTowerGroup.GetDamageDropCoinBuff returns a share without testing for this type, so its
    /// result does not show that the skill drops coins.
    /// </summary>
    public const string DamageDropCoin = "DamageDropCoin";
    public const string TripleShot = "TripleShot";
    public const string AdjacentAttackBuff = "AdjacentAttackBuff";
    public const string TopBottomAttackBuff = "TopBottomAttackBuff";
    public const string CornerAttackBuff = "CornerAttackBuff";
    public const string AdjacentSpeedBuff = "AdjacentSpeedBuff";
    public const string HealthPercentage = "HealthPercentage";
    public const string AOEHealthPercentage = "AOEHealthPercentage";
    public const string AOEStraightAttack = "AOEStraightAttack";
    public const string AOERandomAttack = "AOERandomAttack";
    public const string AOERandomAmountAttack = "AOERandomAmountAttack";
    public const string Warmth = "Warmth";
    public const string AdjacentAttackBuffFire = "AdjacentAttackBuffFire";
    public const string AdjacentAttackBuffLightning = "AdjacentAttackBuffLightning";
    public const string AdjacentAttackBuffIce = "AdjacentAttackBuffIce";
    public const string AllAttackBuffLightning = "AllAttackBuffLightning";
    public const string SummonRock = "SummonRock";
    public const string LoveStun = "LoveStun";
    public const string JailStun = "JailStun";
    public const string HorizontalAttack = "HorizontalAttack";
    public const string OneWayToOutside = "OneWayToOutside";
    public const string TargetAttackBuff = "TargetAttackBuff";
    public const string ReplaceAllTowerToCosmic = "ReplaceAllTowerToCosmic";
    public const string RandomSpotWith2SkillDamage = "RandomSpotWith2SkillDamage";
    public const string AvatarDamage = "AvatarDamage";
    /// <summary>
    /// The spelling is part of the value: text with the letters in any other order does not match.
    /// </summary>
    public const string DestoryTargetDamage = "DestoryTargetDamage";
    public const string FollowDamage = "FollowDamage";
    public const string HookDamage = "HookDamage";
    public const string CircleAttack = "CircleAttack";
    public const string HorizontalRoundTrip = "HorizontalRoundTrip";
    public const string PoisonExplode = "PoisonExplode";
    public const string BatSurround = "BatSurround";
    public const string Mine = "Mine";
    public const string StickyDamage = "StickyDamage";
    public const string StickyDamageRnd = "StickyDamageRnd";
    public const string LoveExplode = "LoveExplode";
    public const string SpotLoveStun = "SpotLoveStun";
    public const string Rain = "Rain";
    public const string ApplyRandomBuff = "ApplyRandomBuff";
    public const string ApplyEnemyDebuff = "ApplyEnemyDebuff";
    public const string WarmthRow = "WarmthRow";
    public const string AttackExplode = "AttackExplode";
    public const string MeltIceAllTower = "MeltIceAllTower";
    public const string UnstunAllTower = "UnstunAllTower";
    public const string UnstunBottomRow = "UnstunBottomRow";
    public const string AntiEnemyElement = "AntiEnemyElement";
    public const string DamageRnd = "DamageRnd";
    public const string DamageRndLocation = "DamageRndLocation";
}
