using System.Globalization;

namespace KRV.Models;

/// <summary>Reads and saves <see cref="UserAchievement"/> records.</summary>
public sealed class UserAchievementDao : SaveDao<UserAchievementRow, UserAchievement>;

/// <summary>Reads and saves <see cref="UserBonus"/> records.</summary>
public sealed class UserBonusDao : SaveDao<UserBonusRow, UserBonus>;

/// <summary>Reads and saves <see cref="UserCharm"/> records.</summary>
public sealed class UserCharmDao : BatchSaveDao<UserCharmRow, UserCharm>;

/// <summary>Reads and saves <see cref="UserCurrency"/> records.</summary>
public sealed class UserCurrencyDao : SaveDao<UserCurrencyRow, UserCurrency>;

/// <summary>Reads and saves <see cref="UserData"/> records.</summary>
public sealed class UserDataDao : SaveDao<UserDataRow, UserData>
{
    /// <summary>Reads the stored form of a date, or any other; the smallest date when the text is none.</summary>
    public static DateTime GetDateTimeFromString(string? dateTime) =>
        DateTime.TryParse(dateTime, CultureInfo.InvariantCulture, out var parsed) ? parsed : DateTime.MinValue;
}

/// <summary>Reads and saves <see cref="UserDiscountPack"/> records.</summary>
public sealed class UserDiscountPackDao : SaveDao<UserDiscountPackRow, UserDiscountPack>;

/// <summary>Reads and saves <see cref="UserEnemy"/> records.</summary>
public sealed class UserEnemyDao : SaveDao<UserEnemyRow, UserEnemy>;

/// <summary>Reads and saves <see cref="UserEvent"/> records.</summary>
public sealed class UserEventDao : SaveDao<UserEventRow, UserEvent>;

/// <summary>Reads and saves <see cref="UserEventSummoningReward"/> records.</summary>
public sealed class UserEventSummoningRewardDao : SaveDao<UserEventSummoningRewardRow, UserEventSummoningReward>
{
    public static IEnumerable<UserEventSummoningReward> GetAllByEventId(int eventId) =>
        AddToCache(Read("WHERE event_id = ?", eventId), replace: false);
}

/// <summary>Reads and saves <see cref="UserFriendInvite"/> records.</summary>
public sealed class UserFriendInviteDao : SaveDao<UserFriendInviteRow, UserFriendInvite>;

/// <summary>Reads and saves <see cref="UserMap"/> records.</summary>
public sealed class UserMapDao : SaveDao<UserMapRow, UserMap>;

/// <summary>Reads and saves <see cref="UserMapTeam"/> records.</summary>
public sealed class UserMapTeamDao : SaveDao<UserMapTeamRow, UserMapTeam>;

/// <summary>Reads and saves <see cref="UserObstacle"/> records.</summary>
public sealed class UserObstacleDao : SaveDao<UserObstacleRow, UserObstacle>;

/// <summary>Reads and saves <see cref="UserPlayerSkill"/> records.</summary>
public sealed class UserPlayerSkillDao : SaveDao<UserPlayerSkillRow, UserPlayerSkill>;

/// <summary>Reads and saves <see cref="UserPvpSeason"/> records.</summary>
public sealed class UserPvpSeasonDao : SaveDao<UserPvpSeasonRow, UserPvpSeason>;

/// <summary>Reads and saves <see cref="UserPvpSeasonPlayer"/> records.</summary>
public sealed class UserPvpSeasonPlayerDao : SaveDao<UserPvpSeasonPlayerRow, UserPvpSeasonPlayer>;

/// <summary>Reads and saves <see cref="UserPvpStoreProduct"/> records.</summary>
public sealed class UserPvpStoreProductDao : SaveDao<UserPvpStoreProductRow, UserPvpStoreProduct>;

/// <summary>Reads and saves <see cref="UserSkillTreeNode"/> records.</summary>
public sealed class UserSkillTreeNodeDao : SaveDao<UserSkillTreeNodeRow, UserSkillTreeNode>;

/// <summary>Reads and saves <see cref="UserStats"/> records.</summary>
public sealed class UserStatsDao : SaveDao<UserStatsRow, UserStats>;

/// <summary>Reads and saves <see cref="UserStoreProductBundle"/> records.</summary>
public sealed class UserStoreProductBundleDao : SaveDao<UserStoreProductBundleRow, UserStoreProductBundle>;

/// <summary>Reads and saves <see cref="UserTeam"/> records.</summary>
public sealed class UserTeamDao : SaveDao<UserTeamRow, UserTeam>;

/// <summary>Reads and saves <see cref="UserTimeoutParameter"/> records.</summary>
public sealed class UserTimeoutParameterDao : SaveDao<UserTimeoutParameterRow, UserTimeoutParameter>
{
    public static List<UserTimeoutParameter> GetByKey(string key) => [.. ToRecords(Read("WHERE key = ?", key))];
}

/// <summary>Reads and saves <see cref="UserTower"/> records.</summary>
public sealed class UserTowerDao : SaveDao<UserTowerRow, UserTower>;

/// <summary>Reads and saves <see cref="UserTowerGroup"/> records.</summary>
public sealed class UserTowerGroupDao : SaveDao<UserTowerGroupRow, UserTowerGroup>;

/// <summary>Reads and saves <see cref="UserTowerSlot"/> records.</summary>
public sealed class UserTowerSlotDao : SaveDao<UserTowerSlotRow, UserTowerSlot>
{
    /// <summary>The nine slots with the smallest ids, in id order.</summary>
    public static IEnumerable<UserTowerSlot> Get9Only() => ReplaceCache(Read("ORDER BY user_tower_slot_id LIMIT 9"));
}

/// <summary>Reads and saves <see cref="UserTowerUnlock"/> records.</summary>
public sealed class UserTowerUnlockDao : SaveDao<UserTowerUnlockRow, UserTowerUnlock>;

/// <summary>Reads and saves <see cref="UserTutorial"/> records.</summary>
public sealed class UserTutorialDao : SaveDao<UserTutorialRow, UserTutorial>;

/// <summary>Reads and saves <see cref="UserWave"/> records.</summary>
public sealed class UserWaveDao : BatchSaveDao<UserWaveRow, UserWave>
{
    public static IEnumerable<UserWave> GetByMapAndLevel(int mapId, int level) =>
        ToRecords(Read("WHERE map_id = ? AND level = ?", mapId, level));
}

/// <summary>Reads and saves <see cref="UserWaveReward"/> records.</summary>
public sealed class UserWaveRewardDao : SaveDao<UserWaveRewardRow, UserWaveReward>;

/// <summary>Reads and saves <see cref="UserWeeklyAchievement"/> records.</summary>
public sealed class UserWeeklyAchievementDao : SaveDao<UserWeeklyAchievementRow, UserWeeklyAchievement>;

/// <summary>Reads and saves <see cref="UserWishlistSlot"/> records.</summary>
public sealed class UserWishlistSlotDao : SaveDao<UserWishlistSlotRow, UserWishlistSlot>;

/// <summary>Reads and saves <see cref="UserZodiacSeason"/> records.</summary>
public sealed class UserZodiacSeasonDao : SaveDao<UserZodiacSeasonRow, UserZodiacSeason>;

/// <summary>Reads and saves <see cref="UserZodiacSeasonReward"/> records.</summary>
public sealed class UserZodiacSeasonRewardDao : SaveDao<UserZodiacSeasonRewardRow, UserZodiacSeasonReward>
{
    public static IEnumerable<UserZodiacSeasonReward> GetBySeason(int seasonId) =>
        AddToCache(Read("WHERE season_id = ?", seasonId), replace: true);
}

/// <summary>Reads and saves <see cref="UserZodiacShopItem"/> records.</summary>
public sealed class UserZodiacShopItemDao : SaveDao<UserZodiacShopItemRow, UserZodiacShopItem>;
