/*
 * Names the kinds of text that belong to a single entity, such as a map or a store product, rather
 * than to the interface as a whole. A kind says which sort of text is meant and an id says whose.
 * The class is only a vocabulary of strings and does no lookup itself. Each value equals its
 * constant's name, so renaming a constant along with its value also changes the kind that is asked
 * for.
 */
namespace KRV.Business;

/// <summary>The kinds of per-entity text.</summary>
public static class OtherTextType
{
    public const string PlayerSkillName = "PlayerSkillName";
    public const string PlayerSkillDescription = "PlayerSkillDescription";
    public const string MapName = "MapName";
    public const string SalesmanOfferDescription = "SalesmanOfferDescription";
    public const string SalesmanOfferDialog = "SalesmanOfferDialog";
    public const string BonusDescription = "BonusDescription";
    public const string BonusDialog = "BonusDialog";
    /// <summary>
    /// A product has separate kinds for its name, detail, description and summon count, so one
    /// product id can lead to four different texts.
    /// </summary>
    public const string StoreProductName = "StoreProductName";
    public const string StoreProductDetail = "StoreProductDetail";
    public const string StoreProductDescription = "StoreProductDescription";
    public const string StoreProductSummonCount = "StoreProductSummonCount";
    public const string AchievementName = "AchievementName";
    public const string AchievementDescription = "AchievementDescription";
    public const string MasterChallengeVideoDialog = "MasterChallengeVideoDialog";
    public const string MasterChallengeBuffDialog = "MasterChallengeBuffDialog";
    public const string MasterChallengeMonsterDialog = "MasterChallengeMonsterDialog";
    public const string WeeklyAchievementName = "WeeklyAchievementName";
    public const string WeeklyAchievementDescription = "WeeklyAchievementDescription";
    public const string CharmEffectDescription = "CharmEffectDescription";
    public const string SoulboundCharmDescription = "SoulboundCharmDescription";
    public const string SpecialEventName = "SpecialEventName";
    public const string CurrencyName = "CurrencyName";
    /// <summary>
    /// Shortened, unlike the kinds that end in Description, so a kind built by adding "Description"
    /// to "Map" would not match it.
    /// </summary>
    public const string MapDesc = "MapDesc";
    public const string MythicalCharmName = "MythicalCharmName";
    public const string CharmMainEffect = "CharmMainEffect";
    public const string CharmSpecialEffect = "CharmSpecialEffect";
    /// <summary>
    /// The prefix and the suffix are kinds of their own, apart from the full name in
    /// MythicalCharmName.
    /// </summary>
    public const string CharmNamePrefix = "CharmNamePrefix";
    public const string CharmNameSuffix = "CharmNameSuffix";
    public const string ZodiacName = "ZodiacName";
    public const string ZodiacSeasonName = "ZodiacSeasonName";
    public const string SeasonName = "SeasonName";
    public const string SeasonBadgeName = "SeasonBadgeName";
    public const string SeasonTrophyBoxName = "SeasonTrophyBoxName";
    public const string EventSummonRoadName = "EventSummonRoadName";

    // What the nodes of the skill tree raise; the id is 1 for a tower, 2 for an element and 3 for a rarity.
    public const string MonsterAttackBuff = "MonsterAttackBuff";
    /// <summary>
    /// The id here selects a wording, not an entity: 2 asks for the text about an element,
    /// whichever element it is.
    /// </summary>
    public const string ReduceUpgradeCost = "ReduceUpgradeCost";
    public const string MonsterAttackSpeedBuff = "MonsterAttackSpeedBuff";
    public const string MonsterSkillCooldown = "MonsterSkillCooldown";
    public const string MonsterSkillImpactRadius = "MonsterSkillImpactRadius";
}
