namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// The game-data tables that start-up reads whole, in the order that the preload and then the set-up read them, so that
    /// the splash can have them read ahead.
    /// </summary>
    public static IReadOnlyList<Func<IEnumerable<object>>> StartUpTables { get; } =
    [
        AchievementDao.GetAll,
        BonusDao.GetAll,
        CharmCoinDao.GetAll,
        CharmMainEffectDao.GetAll,
        CharmMainUpgradeDao.GetAll,
        CharmMythicalDao.GetAll,
        CharmSpecialEffectDao.GetAll,
        CurrencyDao.GetAll,
        ElementalStoneDropDao.GetAll,
        EnemyDao.GetAll,
        EnemySkillDao.GetAll,
        EnemyTextDao.GetAll,
        EventDao.GetAll,
        FinalAttackDamageDao.GetAll,
        FriendInviteDao.GetAll,
        GeneralConfigDao.GetAll,
        InitialConfigDao.GetAll,
        MapDao.GetAll,
        TimeWarpVideoCoinDao.GetAll,
        ObstacleDao.GetAll,
        OtherTextDao.GetAll,
        PlayerSkillDao.GetAll,
        PlayerSkillUpgradeDao.GetAll,
        UltraEnemyRateDao.GetAll,
        RetryConfigDao.GetAll,
        SalesmanOfferDao.GetAll,
        ScheduleNotificationDao.GetAll,
        StoreProductBundleDao.GetAll,
        StoreProductDao.GetAll,
        TowerBalancingNewDao.GetAll,
        TowerDao.GetAll,
        TowerGachaLevelDao.GetAll,
        TowerSkillNewDao.GetAll,
        TowerSlotDao.GetAll,
        TowerTextDao.GetAll,
        TowerUnlockLevelDao.GetAll,
        TowerUnlockDao.GetAll,
        TowerUpgradeCurrencyDao.GetAll,
        TowerUpgradeDao.GetAll,
        UITextDao.GetAll,
        WaveConfigDao.GetAll,
        WeeklyAchievementDao.GetAll,
        PvpSeasonDao.GetAll,
        SkillTreeNodeDao.GetAll,
        SkillTreeLevelDao.GetAll,
        DiscountPackDao.GetAll,
        ZodiacLevelDao.GetAll,
        ZodiacSeasonDao.GetAll,
        WaveRewardDao.GetAll,
        GachaDuplicateCoinDao.GetAll,
    ];
}
