/*
 * Exposes the game's tables and the player's own rows as collections held in memory, and makes
 * them part of IUserService. The properties have no setters, so callers cannot swap a collection
 * through this interface, but they can add, remove and edit what is in it, and others holding the
 * same collection see the change.
 */
namespace KRV.Services;

public partial interface IUserService : ITableService;

/// <summary>The cached tables. Callers share their rows and change them in place.</summary>
public interface ITableService
{
    /// <summary>
    /// Finding a row by id in a list takes a scan, so the dictionaries further down suit frequent
    /// lookups better.
    /// </summary>
    List<Achievement> AchievementList { get; }
    List<Bonus> BonusList { get; }
    List<CharmCoin> CharmCoinList { get; }
    List<CharmMainUpgrade> CharmMainUpgradeList { get; }
    List<CharmMythical> CharmMythicalList { get; }
    List<EnemySkill> EnemySkillList { get; }
    List<EnemyText> EnemyTextList { get; }
    List<Map> MapList { get; }
    List<Obstacle> ObstacleList { get; }
    List<OtherText> OtherTextList { get; }
    List<PlayerSkill> PlayerSkillList { get; }
    List<PlayerSkillUpgrade> PlayerSkillUpgradeList { get; }
    List<RetryConfig> RetryConfigList { get; }
    List<SalesmanOffer> SalesmanOfferList { get; }
    List<ScheduleNotification> ScheduleNotificationList { get; }
    List<StoreProduct> StoreProductList { get; }
    List<StoreProductBundle> StoreProductBundleList { get; }
    List<TowerGachaLevel> TowerGachaLevelList { get; }
    List<TowerSlot> TowerSlotList { get; }
    List<TowerText> TowerTextList { get; }
    List<TowerUnlock> TowerUnlockList { get; }
    List<WaveConfig> WaveConfigList { get; }
    List<WeeklyAchievement> WeeklyAchievementList { get; }

    InitialConfig InitialConfig { get; }
    /// <summary>
    /// Reading a missing key through the indexer throws; use TryGetValue or GetValueOrDefault when
    /// an id may be unknown, as GetUserCharm does.
    /// </summary>
    Dictionary<int, CharmMainEffect> CharmMainEffectDictionary { get; }
    Dictionary<int, CharmSpecialEffect> CharmSpecialEffectDictionary { get; }
    Dictionary<int, Currency> CurrencyDictionary { get; }
    Dictionary<int, Event> EventDictionary { get; }
    Dictionary<int, FriendInvite> FriendInviteDictionary { get; }
    Dictionary<string, GeneralConfig> GeneralConfigDict { get; }
    Dictionary<string, UIText> UITextDict { get; }
    Dictionary<int, Tower> TowerDict { get; }
    Dictionary<int, TowerSkillNew> TowerSkillNewDict { get; }
    Dictionary<int, TowerBalancingNew> TowerBalancingNewDict { get; }
    /// <summary>
    /// Two keys lead to a row here, and either may be missing, so both levels need checking.
    /// </summary>
    Dictionary<int, Dictionary<int, ElementalStoneDrop>> ElementalStoneDropDictionary { get; }
    Dictionary<int, Dictionary<int, TimeWarpVideoCoin>> MapToWaveTimeWarpCoinDictionary { get; }
    Dictionary<int, Dictionary<int, UltraEnemyRate>> RateTypeToMapIdDictionary { get; }
    Dictionary<string, TowerUpgradeGroup> TowerUpgradeGroupDict { get; }
    Dictionary<int, TowerUpgradeCurrencyGroup> TowerUpgradeCurrencyGroupDict { get; }
    Dictionary<int, TowerUnlockLevelGroup> TowerUnlockLevelDictionary { get; }
    Dictionary<int, Enemy> EnemyDict { get; }
    Dictionary<int, long> FinalAttackDamageDictionary { get; }
    Dictionary<int, long> IceFinalAttackDamageDictionary { get; }
    /// <summary>
    /// One key leads to several rows, held in a list.
    /// </summary>
    Dictionary<int, List<TestSimulatorData>> TestSimulatorDataDict { get; }
    Dictionary<int, List<TestSimulatorTeam>> TestSimulatorTeamDict { get; }
    Dictionary<int, TestSimulatorCharm> TestSimulatorCharmDict { get; }
    Dictionary<int, List<int>> TestSimulatorTowerGroupDict { get; }

    /// <summary>
    /// From here on come the player's rows, which change during play.
    /// </summary>
    List<UserAchievement> UserAchievementList { get; }
    List<UserWeeklyAchievement> UserWeeklyAchievementList { get; }
    List<UserBonus> UserBonusList { get; }
    /// <summary>
    /// Keyed by the id that GetUserCharm takes. Memory and save must be kept in step: the charm
    /// methods pass a changed row to UserCharmDao.Save, and a sale removes it both here and through
    /// UserCharmDao.
    /// </summary>
    Dictionary<int, UserCharm> UserCharmDictionary { get; }
    Dictionary<int, UserCurrency> UserCurrencyDictionary { get; }
    Dictionary<int, UserEnemy> UserEnemyDict { get; }
    Dictionary<int, UserEvent> UserEventDictionary { get; }
    Dictionary<int, UserFriendInvite> UserFriendInviteDictionary { get; }
    List<UserMap> UserMapList { get; }
    List<UserObstacle> UserObstacleList { get; }
    List<UserPlayerSkill> UserPlayerSkillList { get; }
    List<UserPvpStoreProduct> UserPvpStoreProductList { get; }
    List<UserStoreProductBundle> UserStoreProductBundleList { get; }
    Dictionary<int, UserTower> UserTowerDict { get; }
    /// <summary>
    /// A slot may hold no tower group, so check UserTowerGroup before use. Order matters as well:
    /// when several towers wear a cosmic trigger charm, the last slot decides.
    /// </summary>
    List<UserTowerSlot> UserTowerSlotList { get; }
    Dictionary<int, UserTowerUnlock> UserTowerUnlockDictionary { get; }
    Dictionary<string, UserTutorial> UserTutorialDict { get; }
    /// <summary>
    /// Null means that no such row was found, so callers must handle it.
    /// </summary>
    StoreProduct? GetStoreProduct(int storeProductId);
    UserStoreProductBundle? GetUserStoreProductBundle(int storeProductId);
}
