/*
 * Maps the player's counters and one-time flags onto a single stored record, from which UserStats
 * derives to add a flag kept only in memory. Nearly all the setters are plain, so a counter
 * changes silently and the code that raises it must refresh whatever shows it. No property limits
 * or checks its value, so callers own the rules.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserStats"/>.</summary>
[Table("user_stats"), SingleRow]
public class UserStatsRow : ObservableRecord, IDataAccessObject
{
    [Column("user_stats_id"), PrimaryKey, AutoIncrement] public int UserStatsId { get; set; }
    [Column("used_cheat")] public bool UsedCheat { get; set; }
    /// <summary>
    /// The one property here that stores through Set, so that its change can be observed. Turning
    /// it into a plain auto-property would silence its listeners.
    /// </summary>
    [Column("enabled_game_speed")] public bool EnabledGameSpeed { get; set => Set(ref field, value); }
    /// <summary>
    /// Independent of UserDataRow.RetryCount, which has the same column name in another table.
    /// Raising one does not raise the other.
    /// </summary>
    [Column("retry_count")] public int RetryCount { get; set; }
    [Column("orb_earn_count")] public int OrbEarnCount { get; set; }
    [Column("orb_use_count")] public int OrbUseCount { get; set; }
    [Column("orb_gacha_count")] public int OrbGachaCount { get; set; }
    [Column("orb_gacha_rare_count")] public int OrbGachaRareCount { get; set; }
    [Column("gem_gacha_epic_count")] public int GemGachaEpicCount { get; set; }
    [Column("mythical_stone_gacha_mythical_count")] public int MythicalStoneGachaMythicalCount { get; set; }
    [Column("enemy_kill_count")] public long EnemyKillCount { get; set; }
    [Column("earn_fb_login_gem")] public bool EarnFBLoginGem { get; set; }
    [Column("share_fb_count")] public int ShareFBCount { get; set; }
    [Column("log_iap_ab")] public bool LogIapAB { get; set; }
    [Column("seller_bundle_show")] public bool SellerBundleShow { get; set; }
    /// <summary>
    /// Maps to log_iap, not to a column named after the property. LogIapAB has the similar column
    /// log_iap_ab, so take care not to swap them.
    /// </summary>
    [Column("log_iap")] public bool UsedIap { get; set; }
    [Column("join_community_clicked")] public bool JoinCommunityClicked { get; set; }
    [Column("join_community_counter")] public int JoinCommunityCounter { get; set; }
    /// <summary>
    /// The item and round guarantees each have a separate used counter. Nothing here keeps the used
    /// value within the other.
    /// </summary>
    [Column("mythical_guarantee_item")] public int MythicalGuaranteeItem { get; set; }
    [Column("mythical_guarantee_item_used")] public int MythicalGuaranteeItemUsed { get; set; }
    [Column("mythical_guarantee_round")] public int MythicalGuaranteeRound { get; set; }
    [Column("mythical_guarantee_round_used")] public int MythicalGuaranteeRoundUsed { get; set; }
    [Column("session_count")] public int SessionCount { get; set; }
    [Column("total_iap_spend")] public double TotalIapSpend { get; set; }
    [Column("total_gem_spend")] public long TotalGemSpend { get; set; }
    [Column("total_mythical_spend")] public long TotalMythicalSpend { get; set; }
    [Column("daily_ads_achievement_count")] public int DailyAdsAchievementCount { get; set; }
    [Column("last_watch_video_time")] public long LastWatchVideoTime { get; set; }
    [Column("version_first_install")] public string? VersionFirstInstall { get; set; }
    [Column("lose_count_after_20_wave")] public long LoseCountAfter20Wave { get; set; }
    [Column("lose_count_after_40_wave")] public long LoseCountAfter40Wave { get; set; }
    [Column("showed_coin_pack_after_40_wave")] public bool ShowedCoinPackAfter40Wave { get; set; }
    [Column("total_success_iap_count")] public long TotalSuccessIapCount { get; set; }
    [Column("earned_fb_login_reward")] public bool EarnedFBLoginReward { get; set; }
}
