/*
 * Keeps the game's design tables that are used as plain lists, with the rows in the order their
 * DAO returns them. The first read of a property calls GetAll and copies the result into a new
 * list, and ??= stores that list in the property's backing field for later reads. PreloadAsync
 * walks the marked properties at start-up, but one that is needed sooner loads itself on the spot.
 * An empty table gives an empty list, which is kept like any other. Since the list is shared,
 * adding to it or sorting it changes what the rest of the service sees.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    // Each table is read once and kept for the run. Every caller gets the same objects.
    [Preload]
    public List<Achievement> AchievementList => field ??= [.. AchievementDao.GetAll()];

    [Preload]
    public List<Bonus> BonusList => field ??= [.. BonusDao.GetAll()];

    [Preload]
    public List<CharmCoin> CharmCoinList => field ??= [.. CharmCoinDao.GetAll()];

    [Preload]
    public List<CharmMainUpgrade> CharmMainUpgradeList => field ??= [.. CharmMainUpgradeDao.GetAll()];

    [Preload]
    public List<CharmMythical> CharmMythicalList => field ??= [.. CharmMythicalDao.GetAll()];

    /// <summary>
    /// EnemyDict reads this list through AddSkills while it is being built, so it may be loaded
    /// before the preload gets to it.
    /// </summary>
    [Preload]
    public List<EnemySkill> EnemySkillList => field ??= [.. EnemySkillDao.GetAll()];

    [Preload]
    public List<EnemyText> EnemyTextList => field ??= [.. EnemyTextDao.GetAll()];

    [Preload]
    public List<Map> MapList => field ??= [.. MapDao.GetAll()];

    /// <summary>
    /// UserObstacleList finds its definitions here by Slot, not by an obstacle id.
    /// </summary>
    [Preload]
    public List<Obstacle> ObstacleList => field ??= [.. ObstacleDao.GetAll()];

    [Preload]
    public List<OtherText> OtherTextList => field ??= [.. OtherTextDao.GetAll()];

    [Preload]
    public List<PlayerSkill> PlayerSkillList => field ??= [.. PlayerSkillDao.GetAll()];

    [Preload]
    public List<PlayerSkillUpgrade> PlayerSkillUpgradeList => field ??= [.. PlayerSkillUpgradeDao.GetAll()];

    [Preload]
    public List<RetryConfig> RetryConfigList => field ??= [.. RetryConfigDao.GetAll()];

    [Preload]
    public List<SalesmanOffer> SalesmanOfferList => field ??= [.. SalesmanOfferDao.GetAll()];

    [Preload]
    public List<ScheduleNotification> ScheduleNotificationList => field ??= [.. ScheduleNotificationDao.GetAll()];

    [Preload]
    public List<StoreProduct> StoreProductList => field ??= [.. StoreProductDao.GetAll()];

    [Preload]
    public List<StoreProductBundle> StoreProductBundleList => field ??= [.. StoreProductBundleDao.GetAll()];

    [Preload]
    public List<TowerGachaLevel> TowerGachaLevelList => field ??= [.. TowerGachaLevelDao.GetAll()];

    [Preload]
    public List<TowerSlot> TowerSlotList => field ??= [.. TowerSlotDao.GetAll()];

    [Preload]
    public List<TowerText> TowerTextList => field ??= [.. TowerTextDao.GetAll()];

    [Preload]
    public List<TowerUnlock> TowerUnlockList => field ??= [.. TowerUnlockDao.GetAll()];

    [Preload]
    public List<WaveConfig> WaveConfigList => field ??= [.. WaveConfigDao.GetAll()];

    [Preload]
    public List<WeeklyAchievement> WeeklyAchievementList => field ??= [.. WeeklyAchievementDao.GetAll()];
}
