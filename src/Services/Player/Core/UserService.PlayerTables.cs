/*
 * Loads the player's saved rows and ties them to the design rows they refer to. Reading a player
 * table pulls in the design table it links to if that is not loaded yet, so the order of first
 * reads is free. The links are object references set once, at load; code that adds a row later
 * must set its link and enter it in the collection itself, as InitUserEnemy does. The collections
 * are shared and kept for the run, so a change to a row is seen by later readers at once but
 * reaches the table only through its DAO.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    // A row whose definition has left the game data stays in its table, linked to nothing.
    [Preload]
    public List<UserAchievement> UserAchievementList => field ??= UserAchievementDao.GetAll()
        .Link(row => row.Achievement = AchievementList.FindBy(each => each.AchievementId, row.AchievementId)!);

    /// <summary>
    /// The saved WeeklyAchievementId is matched against the definition's Id. The link may be null,
    /// so readers have to check it.
    /// </summary>
    [Preload]
    public List<UserWeeklyAchievement> UserWeeklyAchievementList => field ??= UserWeeklyAchievementDao.GetAll()
        .Link(row => row.WeeklyAchievement = WeeklyAchievementList.FindBy(each => each.Id, row.WeeklyAchievementId));

    [Preload]
    public List<UserBonus> UserBonusList => field ??= [.. UserBonusDao.GetAll()];

    /// <summary>
    /// Keyed by the id of the saved charm, not by its effect. The rows are not linked here:
    /// CheatReloadUserCharmDict, which refills this dictionary, calls LinkCharm on each row itself.
    /// </summary>
    [Preload]
    public Dictionary<int, UserCharm> UserCharmDictionary => field ??= UserCharmDao.GetAll().KeyBy(row => row.UserCharmId);

    [Preload]
    public Dictionary<int, UserCurrency> UserCurrencyDictionary => field ??= UserCurrencyDao.GetAll()
        .Link(row => row.Currency = GetCurrency(row.CurrencyId)!).KeyBy(row => row.CurrencyId);

    [Preload]
    public Dictionary<int, UserEnemy> UserEnemyDict => field ??= UserEnemyDao.GetAll()
        .Link(row => row.Enemy = EnemyDict.GetValueOrDefault(row.EnemyId)!).KeyBy(row => row.EnemyId);

    [Preload]
    public Dictionary<int, UserEvent> UserEventDictionary => field ??= UserEventDao.GetAll()
        .Link(row => row.Event = GetEvent(row.EventId)!).KeyBy(row => row.EventId);

    [Preload]
    public Dictionary<int, UserFriendInvite> UserFriendInviteDictionary =>
        field ??= UserFriendInviteDao.GetAll().KeyBy(row => row.InviteAmount);

    [Preload]
    public List<UserMap> UserMapList => field ??= UserMapDao.GetAll().Link(row => row.Map = GetMap(row.MapId)!);

    /// <summary>
    /// Slot is the shared key: a saved row for slot 4 gets the obstacle defined for slot 4.
    /// </summary>
    [Preload]
    public List<UserObstacle> UserObstacleList => field ??= UserObstacleDao.GetAll()
        .Link(row => row.Obstacle = ObstacleList.FindBy(each => each.Slot, row.Slot)!);

    [Preload]
    public List<UserPlayerSkill> UserPlayerSkillList => field ??= UserPlayerSkillDao.GetAll().Link(LinkPlayerSkill);

    [Preload]
    public List<UserPvpStoreProduct> UserPvpStoreProductList => field ??= [.. UserPvpStoreProductDao.GetAll()];

    [Preload]
    public List<UserStoreProductBundle> UserStoreProductBundleList => field ??= UserStoreProductBundleDao.GetAll()
        .Link(row => row.StoreProduct = GetStoreProduct(row.StoreProductId)!);

    /// <summary>
    /// Written out as a full getter because the dictionary must be stored before its towers are
    /// worked out. If it were stored only at the end, a tower lookup during the work would find the
    /// field null and start the load again, without end.
    /// </summary>
    [Preload]
    public Dictionary<int, UserTower> UserTowerDict
    {
        get
        {
            if (field != null)
                return field;

            // Kept before it is linked: working out a tower's values looks towers up.
            field = UserTowerDao.GetAll().KeyBy(row => row.TowerId);
            // A tower looked up during this loop may still be waiting for its own turn, so its
            // link and values may not be set yet. Nothing called from here may add a tower, since
            // that would break the enumeration.
            foreach (var tower in field.Values)
            {
                tower.Tower = TowerDict.GetValueOrDefault(tower.TowerId)!;
                // A tower whose definition is gone has no base to work its values out from, so it
                // stays in the dictionary without them.
                if (tower.Tower != null)
                    UpgradeTowerAllInfo(tower);
            }

            return field;
        }
    }

    [Preload]
    public List<UserTowerSlot> UserTowerSlotList => field ??= [.. UserTowerSlotDao.Get9Only()];

    [Preload]
    public Dictionary<int, UserTowerUnlock> UserTowerUnlockDictionary =>
        field ??= UserTowerUnlockDao.GetAll().KeyBy(row => row.TowerId);

    [Preload]
    public Dictionary<string, UserTutorial> UserTutorialDict => field ??= UserTutorialDao.GetAll().KeyBy(row => row.TutorialName);

    public StoreProduct? GetStoreProduct(int storeProductId) =>
        StoreProductList.FindBy(row => row.StoreProductId, storeProductId);

    public UserStoreProductBundle? GetUserStoreProductBundle(int storeProductId) =>
        UserStoreProductBundleList.FindBy(row => row.StoreProductId, storeProductId);
}
