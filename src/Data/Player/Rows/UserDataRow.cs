/*
 * Maps one stored player record onto columns, and UserData derives from it to add the values that
 * live only in memory. The setter form matters: some properties store through Set, some through
 * SetAlways, and the plain auto-properties store the value without calling the ObservableRecord
 * helpers at all. Code that has to react to a change can therefore rely only on properties of the
 * first two kinds. The strings in the Column attributes bind to the table, and in several places
 * they differ from the property names.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserData"/>.</summary>
[Table("user_data"), SingleRow]
public class UserDataRow : ObservableRecord, IDataAccessObject
{
    [Column("user_id"), PrimaryKey, AutoIncrement] public int UserId { get; set; }
    /// <summary>
    /// Stores through SetAlways rather than Set, as do CurrentWave, ActionType, SummonExp and
    /// CurrentMapLevel. Keep that choice when editing these properties, because the two helpers are
    /// distinct and the run's state depends on this one.
    /// </summary>
    [Column("current_map_id")] public int CurrentMapId { get; set => SetAlways(ref field, value); }
    [Column("user_coin")] public long UserCoin { get; set => Set(ref field, value); }
    [Column("user_gem")] public long UserGem { get; set => Set(ref field, value); }
    [Column("user_orb")] public long UserOrb { get; set => Set(ref field, value); }
    [Column("user_power_stone")] public long UserPowerStone { get; set => Set(ref field, value); }
    /// <summary>
    /// The names cross here: this property keeps the column user_evolution_stone, while
    /// UserEvolutionStone maps to user_evolution_stone_new. Code that needs the balance in the
    /// newer column must use UserEvolutionStone. This one is also marked NotCopied and stores
    /// without announcing.
    /// </summary>
    [Column("user_evolution_stone"), NotCopied] public long UserEvolutionStoneOld { get; set; }
    [Column("user_evolution_stone_new")] public long UserEvolutionStone { get; set => Set(ref field, value); }
    [Column("current_wave")] public int CurrentWave { get; set => SetAlways(ref field, value); }
    /// <summary>
    /// Holds one of the GameActionType strings. The initial empty string equals none of them, so a
    /// new record is in no named state until one is assigned.
    /// </summary>
    [Column("action_type")] public string ActionType { get; set => SetAlways(ref field, value); } = "";
    [Column("next_bonusman_wave")] public int NextBonusmanWave { get; set; }
    [Column("retry_count")] public int RetryCount { get; set; }
    /// <summary>
    /// The countdown is stored, but the game time of its last step, UserData.LastUpdateTime, is
    /// not, so that reference point starts from 0 in each new object.
    /// </summary>
    [Column("free_retry_remain_time")] public int FreeRetryRemainTime { get; set => Set(ref field, value); }
    [Column("inited")] public bool Inited { get; set; }
    [Column("launch_time")] public DateTime LaunchTime { get; set; }
    [Column("launch_version")] public string? LaunchVersion { get; set; }
    [Column("game_time")] public float GameTime { get; set; }
    [Column("sign_out_time")] public DateTime SignOutTime { get; set; }
    [Column("last_fb_share")] public DateTime LastFBShare { get; set; }
    [Column("element_normal_max_damage")] public double ElementNormalMaxDamage { get; set; }
    [Column("element_hard_max_damage")] public double ElementHardMaxDamage { get; set; }
    /// <summary>
    /// UserData.AssignTempTotalDamage copies this into TempTotalDamage, which has no column, so a
    /// snapshot of the total is lost when the object goes.
    /// </summary>
    [Column("total_damage")] public double TotalDamage { get; set => Set(ref field, value); }
    [Column("invite_reward_count")] public int InviteRewardCount { get; set; }
    [Column("evo_gem_loot")] public int EvoGemLoot { get; set; }
    /// <summary>
    /// The column string lacks the last letter of the property name. It is the string that binds to
    /// the table, so correcting the spelling here alone would point the property at a different
    /// column.
    /// </summary>
    [Column("master_challenge_resul")] public string? MasterChallengeResult { get; set; }
    /// <summary>
    /// UserData.TempMasterCoinForWave announces under this property's name, so a listener to this
    /// balance also hears about coins earned in the wave but not yet banked.
    /// </summary>
    [Column("user_master_coin")] public long UserMasterCoin { get; set => Set(ref field, value); }
    [Column("user_energy")] public int UserEnergy { get; set => Set(ref field, value); }
    [Column("energy_remain_time")] public int EnergyRemainTime { get; set => Set(ref field, value); }
    /// <summary>
    /// A float marked NotCopied, unlike the later key timestamps such as MasterKeyLastUpdateTime,
    /// which are long and carry no such mark. Don't treat the two kinds as interchangeable.
    /// </summary>
    [Column("energy_last_update_time"), NotCopied] public float EnergyLastUpdateTime { get; set; }
    [Column("offline_coin")] public long OfflineCoin { get; set => Set(ref field, value); }
    [Column("sign_out_server_time")] public DateTime SignOutServerTime { get; set; }
    [Column("client_offlinecoin_stop")] public bool ClientOfflineCoinStop { get; set; }
    /// <summary>
    /// A set of bits, one for each GemLink value, read and written through the ClickedLinkGem
    /// properties of UserData. For example, FB (bit 0) and Instagram (bit 2) together give 1 + 4 =
    /// 5. Assigning a whole number here replaces all the flags at once.
    /// </summary>
    [Column("clicked_link_gem_media")] public int ClickedLinkGemMedia { get; set; }
    [Column("user_evolution_ice_stone")] public long UserEvolutionIceStone { get; set => Set(ref field, value); }
    [Column("user_evolution_fire_stone")] public long UserEvolutionFireStone { get; set => Set(ref field, value); }
    [Column("user_mythical_stone")] public long UserMythicalStone { get; set => Set(ref field, value); }
    /// <summary>
    /// Also a set of bits. The setter is plain, so
    /// UserData.ClickedLinkRewardMythicalStoneInstagram, which uses bit 0, makes its own
    /// announcement after writing it.
    /// </summary>
    [Column("user_clicked_link_reward")] public int ClickedLinkReward { get; set; }
    [Column("return_pack_on")] public bool ReturnPackOn { get; set => Set(ref field, value); }
    [Column("user_evolution_lightning_stone")] public long UserEvolutionLightningStone { get; set => Set(ref field, value); }
    [Column("user_charm_stone")] public long UserCharmStone { get; set => Set(ref field, value); }
    [Column("user_seq_json")] public string? UserSeqJson { get; set; }
    [Column("user_fish_stone")] public long UserFishStone { get; set => Set(ref field, value); }
    [Column("user_fish_power_stone")] public long UserFishPowerStone { get; set => Set(ref field, value); }
    [Column("user_pirate_intro_state")] public int UserPirateIntroState { get; set; }
    [Column("user_super_mythical_stone")] public long UserSuperMythicalStone { get; set => Set(ref field, value); }
    [Column("user_double_speed_ads_timer")] public float UserDoubleSpeedAdsTimer { get; set => Set(ref field, value); }
    [Column("daily_ads_double_speed_count")] public int DailyAdsDoubleSpeedCount { get; set; }
    [Column("last_double_speed_watch_video_time")] public long LastDoubleSpeedWatchVideoTime { get; set; }
    [Column("no_ads")] public bool NoAds { get; set => Set(ref field, value); }
    [Column("user_pvp_upgrade_coin")] public long UserPvpUpgradeCoin { get; set => Set(ref field, value); }
    [Column("user_pvp_shop_coin")] public long UserPvpShopCoin { get; set => Set(ref field, value); }
    [Column("user_common_star")] public long UserCommonStar { get; set => Set(ref field, value); }
    [Column("user_epic_star")] public long UserEpicStar { get; set => Set(ref field, value); }
    [Column("user_rare_star")] public long UserRareStar { get; set => Set(ref field, value); }
    /// <summary>
    /// The capital letter in this column name is part of the mapping, so keep it as it stands.
    /// </summary>
    [Column("user_Legendary_star")] public long UserLegendaryStar { get; set => Set(ref field, value); }
    [Column("user_ultra_star")] public long UserUltraStar { get; set => Set(ref field, value); }
    [Column("user_mythical_star")] public long UserMythicalStar { get; set => Set(ref field, value); }
    [Column("claim_pvp_reward")] public bool ClaimPvpReward { get; set; }
    /// <summary>
    /// Stores without going through Set, unlike the coin and star balances above it, so assigning
    /// it announces nothing.
    /// </summary>
    [Column("user_recycle_token")] public long UserRecycleToken { get; set; }
    /// <summary>
    /// UserData.UserPvpVipOn is a separate flag in memory and is not computed from this value, so
    /// changing one leaves the other as it was.
    /// </summary>
    [Column("user_pvp_vip_end")] public long UserPvpVipEnd { get; set => Set(ref field, value); }
    [Column("disable_idle_coin")] public bool DisableIdleCoin { get; set; }
    [Column("disable_drop_charm_at_begin")] public bool DisableDropCharmAtBegin { get; set; }
    [Column("disable_skill_tree")] public bool DisableSkillTree { get; set; }
    [Column("disable_bonus_weekly_achievement")] public bool DisableBonusWeeklyAchievement { get; set; }
    [Column("use_old_2x_speed_flow")] public bool UseOld2xSpeedFlow { get; set; }
    [Column("show_challenge_map_unlock")] public bool ShowChallengeMapUnlock { get; set; }
    [Column("double_offline_coin")] public bool DoubleOfflineCoin { get; set => Set(ref field, value); }
    [Column("double_gem_achievement")] public bool DoubleGemAchievement { get; set => Set(ref field, value); }
    [Column("locked_coin_pack_store_product_id")] public int LockedCoinPackStoreProductId { get; set; }
    [Column("launched_coin_pack_store_product_id")] public int LaunchedCoinPackStoreProductId { get; set; }
    [Column("launched_coin_pack_time")] public long LaunchedCoinPackTime { get; set; }
    /// <summary>
    /// Has a plain setter, while SummonExp below uses SetAlways. When both change, assigning the
    /// level first lets anything that reacts to the experience read the new level.
    /// </summary>
    [Column("summon_level")] public int SummonLevel { get; set; }
    [Column("summon_exp")] public int SummonExp { get; set => SetAlways(ref field, value); }
    [Column("user_mythical_coin")] public long UserMythicalCoin { get; set => Set(ref field, value); }
    [Column("current_zodiac_season_id")] public int CurrentZodiacSeasonId { get; set => Set(ref field, value); }
    [Column("claim_zodiac_battle_reward")] public bool ClaimZodiacBattleReward { get; set; }
    [Column("user_zodiac_shop_coin")] public long UserZodiacShopCoin { get; set => Set(ref field, value); }
    [Column("user_zodiac_upgrade_coin")] public long UserZodiacUpgradeCoin { get; set => Set(ref field, value); }
    [Column("disable_zodiac_map_checking")] public bool DisableZodiacMapChecking { get; set; }
    [Column("use_new_zodiac_unlock_map")] public bool UseNewZodiacUnlockMap { get; set; }
    [Column("use_new_balancing")] public bool UseNewBalancing { get; set; }
    [Column("level_cap")] public int LevelCap { get; set; }
    [Column("turn_on_daily_orb_pack")] public bool TurnOnDailyOrbPack { get; set; }
    [Column("disable_collection_bonus")] public bool DisableCollectionBonus { get; set; }
    [Column("user_power_stone2")] public long UserPowerStone2 { get; set => Set(ref field, value); }
    [Column("extra_offline_time_multiplier")] public float ExtraOfflineTimeMultiplier { get; set; }
    [Column("pity_summon_count")] public long PitySummonCount { get; set => Set(ref field, value); }
    [Column("enable_new_mythical_gacha")] public bool EnableNewMythicalGacha { get; set; }
    /// <summary>
    /// Virtual so that UserData can override the getter, as it does for the orb and gem seeds too.
    /// There 0 means that no seed is drawn yet: a read then draws one from the range starting at 0
    /// with limit 10000 and writes it back here, while any other value, say 42, is returned
    /// unchanged. A mere read can therefore change the stored record.
    /// </summary>
    [Column("mythical_gacha_seed")] public virtual int MythicalGachaSeed { get; set; }
    [Column("mythical_gacha_state")] public string? MythicalGachaState { get; set; }
    /// <summary>
    /// Each key type has a count, stored through Set, and a last-update time with a plain setter.
    /// Assigning the time alone announces nothing, and neither value adjusts the other, so the code
    /// that changes them must keep the pair consistent.
    /// </summary>
    [Column("master_key")] public int MasterKey { get; set => Set(ref field, value); }
    [Column("master_key_last_update_time")] public long MasterKeyLastUpdateTime { get; set; }
    [Column("coin_key")] public int CoinKey { get; set => Set(ref field, value); }
    [Column("coin_key_last_update_time")] public long CoinKeyLastUpdateTime { get; set; }
    [Column("charm_key")] public int CharmKey { get; set => Set(ref field, value); }
    [Column("charm_key_last_update_time")] public long CharmKeyLastUpdateTime { get; set; }
    [Column("power_key")] public int PowerKey { get; set => Set(ref field, value); }
    [Column("power_key_last_update_time")] public long PowerKeyLastUpdateTime { get; set; }
    [Column("ice_key")] public int IceKey { get; set => Set(ref field, value); }
    [Column("ice_key_last_update_time")] public long IceKeyLastUpdateTime { get; set; }
    [Column("fire_key")] public int FireKey { get; set => Set(ref field, value); }
    [Column("fire_key_last_update_time")] public long FireKeyLastUpdateTime { get; set; }
    [Column("lightning_key")] public int LightningKey { get; set => Set(ref field, value); }
    [Column("lightning_key_last_update_time")] public long LightningKeyLastUpdateTime { get; set; }
    /// <summary>
    /// Kept apart from CurrentMapId: assigning a map does not reset or choose the level, so a
    /// caller that changes both must set both.
    /// </summary>
    [Column("current_map_level")] public int CurrentMapLevel { get; set => SetAlways(ref field, value); }
    [Column("armor_key")] public int ArmorKey { get; set => Set(ref field, value); }
    [Column("armor_key_last_update_time")] public long ArmorKeyLastUpdateTime { get; set; }
    [Column("weapon_key")] public int WeaponKey { get; set => Set(ref field, value); }
    [Column("weapon_key_last_update_time")] public long WeaponKeyLastUpdateTime { get; set; }
    /// <summary>
    /// The property and column names differ here as well. Null is allowed and is the initial value,
    /// so readers must handle a record that has no reference yet.
    /// </summary>
    [Column("key_seller_ref_id")] public string? KeySellerResetRefId { get; set => Set(ref field, value); }
    [Column("key_seller_count")] public int KeySellerCount { get; set; }
    [Column("cosmic_key")] public int CosmicKey { get; set => Set(ref field, value); }
    [Column("cosmic_key_last_update_time")] public long CosmicKeyLastUpdateTime { get; set; }
    [Column("user_charm_coin")] public long UserCharmCoin { get; set => Set(ref field, value); }
    [Column("user_armor_coin")] public long UserArmorCoin { get; set => Set(ref field, value); }
    [Column("user_weapon_coin")] public long UserWeaponCoin { get; set => Set(ref field, value); }
    [Column("use_lock_weekly_achievement")] public bool UseLockWeeklyAchievement { get; set; }
    [Column("mythical_pity_summon_count")] public long MythicalPitySummonCount { get; set => Set(ref field, value); }
    [Column("legendary_pity_summon_count")] public long LegendaryPitySummonCount { get; set => Set(ref field, value); }
    [Column("orb_gacha_seed")] public virtual int OrbGachaSeed { get; set; }
    [Column("orb_gacha_state")] public string? OrbGachaState { get; set; }
    [Column("gem_gacha_seed")] public virtual int GemGachaSeed { get; set; }
    [Column("gem_gacha_state")] public string? GemGachaState { get; set; }
}
