/*
 * Builds the developer section of the settings page and the larger cheat menu. DeveloperTools
 * makes the section with its ten quick tiles, and CheatMenu makes a scrolling page of titled
 * groups; both get their tiles from CheatTile, directly or through the Tile and Earning helpers.
 * State labels are created with the view and handed to the tiles, so click handlers can rewrite a
 * label without looking for its tile. The buttons are stored while the builders run and are null
 * before that. Key and rarity tiles come from tables, where a row's position or value decides what
 * the click handler receives.
 */
namespace KRV.Views;

// The developer section of the settings: quick buttons in the page, and the whole menu behind four quick taps.
public partial class SettingPanelView
{
    private const float CheatBadgeSize = 34;

    /// <summary>
    /// The state labels exist before either builder runs, because the builders pass them into the
    /// tiles as arguments. This one, ForceBonusmanText and ResetText belong to the quick tiles of
    /// DeveloperTools; the other state labels sit in CheatMenu. CheatTile.Create sets their font
    /// size to 16 and aligns them left, so styling them here for size would be overwritten.
    /// </summary>
    public KeyedLabel ToggleHUDCheatText { get; } = CheatTile.State();
    public KeyedLabel ForceBonusmanText { get; } = CheatTile.State();
    public KeyedLabel ForceTinkinsText { get; } = CheatTile.State();
    public KeyedLabel ForceSalesmanBundleText { get; } = CheatTile.State();
    public KeyedLabel ResetText { get; } = CheatTile.State();
    public KeyedLabel SkillInfiniteRangeText { get; } = CheatTile.State();
    public KeyedLabel TowerTriggerText { get; } = CheatTile.State();
    public KeyedLabel CheatHKDOnOffText { get; } = CheatTile.State();
    public KeyedLabel CheatZodiacColor { get; } = CheatTile.State();
    public KeyedLabel CheatZodiacDaily { get; } = CheatTile.State();
    public KeyedLabel CheatZodiacMoonPahse { get; } = CheatTile.State();
    public KeyedLabel CheatDamageText { get; } = CheatTile.State();
    /// <summary>
    /// The one state label that gets its text key at creation, so its tile has a state line to show
    /// before any handler writes one.
    /// </summary>
    public KeyedLabel CheatUseNewBalancingText { get; } = CheatTile.State().With(label => label.Key = "CheatRetiredText");
    public KeyedLabel CheatOnOffWednesadayText { get; } = CheatTile.State();
    public KeyedLabel CheatOnOffSummonNowText { get; } = CheatTile.State();
    public KeyedLabel CheatDevDBOnOffText { get; } = CheatTile.State();
    public KeyedLabel TextIgnorWhiteListOnOff { get; } = CheatTile.State();
    public KeyedLabel TextShopFish { get; } = CheatTile.State();
    public KeyedLabel TextChangeLevel { get; } = CheatTile.State();
    /// <summary>
    /// Belongs to the tile that runs OnCheatChangeEndEvent, in the tools group and not among the
    /// switches.
    /// </summary>
    public KeyedLabel TextEventId { get; } = CheatTile.State();
    public KeyedLabel CheatCheckBanNameText { get; } = CheatTile.State();

    /// <summary>
    /// The on and off pictures of a single switch, stacked on the same spot of the mythical seed
    /// tile at 0.7 of their size. Show one and hide the other together, or they cover each other.
    /// </summary>
    public Box EnableMythicalGachaOn { get; } = SwitchTrack(isOn: true);
    public Box EnableMythicalGachaOff { get; } = SwitchTrack(isOn: false);

    /// <summary>Where the enemy picture check puts each picture; nobody needs to see it.</summary>
    public Image ImageEnemySprite { get; } = new Image().Hidden();

    /// <summary>
    /// The row in the settings page that opens the menu through OnCheatShowCheatPanel.
    /// DeveloperTools sets it, so it is null before that call.
    /// </summary>
    public Button BtnShowCheat { get; private set; } = null!;
    /// <summary>
    /// Holds only the ten quick tiles, two to a row and so five rows. The grids inside the menu's
    /// groups are not kept in a property.
    /// </summary>
    public GridLayout CheatGrid { get; private set; } = null!;
    /// <summary>
    /// CheatMenu returns its page without storing it here, so the code that calls CheatMenu has to
    /// make the assignment before anything opens or closes the page through this property.
    /// </summary>
    public PageFrame CheatContainer { get; private set; } = null!;
    /// <summary>
    /// The only tile of the menu with a property of its own. It is set while the tools group is
    /// being built, so it is null until CheatMenu has run.
    /// </summary>
    public Button CheatTestSimulatorButton { get; private set; } = null!;
    /// <summary>
    /// HiddenUiButton returns its button without storing it, so its caller has to assign this. The
    /// button starts hidden and must be shown when the interface is put away, as its click is what
    /// runs OnCheatShowUI.
    /// </summary>
    public Button HiddenButton { get; private set; } = null!;
    /// <summary>
    /// The scroll view around the menu's groups, stored while the argument of Page is evaluated and
    /// therefore set by the time CheatMenu returns.
    /// </summary>
    public ScrollView CheatRows { get; private set; } = null!;

    /// <summary>
    /// This and the nine buttons below are set by DeveloperTools. Each is also given its property
    /// name as its widget name, such as "UnlockAllButton", so rename both together if anything
    /// finds the widget by name. Tiles made by the Tile helper are named by their text key instead.
    /// </summary>
    public Button UnlockAllButton { get; private set; } = null!;
    public Button TowerLevelUpButton { get; private set; } = null!;
    public Button GachaLevelUpButton { get; private set; } = null!;
    public Button EarnCoinButton { get; private set; } = null!;
    public Button EarnGemButton { get; private set; } = null!;
    public Button EarnOrbButton { get; private set; } = null!;
    public Button ResetCurrencyButton { get; private set; } = null!;
    public Button ToggleHUDCheatButton { get; private set; } = null!;
    /// <summary>
    /// Its click goes to OnForceNpcButtonClick and its state is written to ForceBonusmanText, so
    /// the three names don't match but belong to one tile.
    /// </summary>
    public Button ForceBonusmanButton { get; private set; } = null!;
    public Button ResetButton { get; private set; } = null!;

    /// <summary>The further buttons of the menu that wear the picture of what they give.</summary>
    public List<Widget> CheatObjects { get; } = [];

    /// <summary>
    /// The list is filled with the present property values on each read, so read it only after
    /// DeveloperTools: before that it would hold ten nulls. It follows the order of the tiles in
    /// CheatGrid; a new quick tile has to be added in both places to be part of this sequence.
    /// </summary>
    private IEnumerable<Widget> QuickCheatButtons =>
    [
        UnlockAllButton, TowerLevelUpButton, GachaLevelUpButton, EarnCoinButton, EarnGemButton, EarnOrbButton,
        ToggleHUDCheatButton, ForceBonusmanButton, ResetCurrencyButton, ResetButton,
    ];

    /// <summary>
    /// Returns an array with a single section: the row that opens the menu, the quick grid and a
    /// row for the advertising video. Each assignment happens while the arguments are evaluated, so
    /// every quick button is set on return. Call it once per view, because a second call would make
    /// new buttons but hand them the same three state labels. The two red tiles, which reset the
    /// wallet and the game, come last, away from the ones that give something.
    /// </summary>
    private Node[] DeveloperTools() =>
    [
        Section(SectionHeader("DeveloperSectionText", Tone.Night, Chip("DeveloperBuildText", Tone.Violet)),
            BtnShowCheat = SettingRow.Create("icon_wrench", Tone.Night, "DeveloperMenuText", OnCheatShowCheatPanel,
                Note("DeveloperMenuHintText")),
            CheatGrid = CheatTile.Grid(
                UnlockAllButton = CheatTile.Create("UnlockAllButton", "icon_plus", Tone.Green, "CheatUnlockAllText", OnUnlockAllButtonClick),
                TowerLevelUpButton = CheatTile.Create("TowerLevelUpButton", "icon_arrow_up", Tone.Green, "CheatTowerLevelText", OnTowerLevelUpButtonClick),
                GachaLevelUpButton = CheatTile.Create("GachaLevelUpButton", "icon_sparkle", Tone.Violet, "CheatGachaLevelText", OnGachaLevelUpButtonClick),
                EarnCoinButton = CheatTile.Create("EarnCoinButton", "icon_plus", Tone.Gold, "CheatEarnCoinText", OnEarnCoinButtonClick),
                EarnGemButton = CheatTile.Create("EarnGemButton", "icon_plus", Tone.Blue, "CheatEarnGemText", OnEarnGemButtonClick),
                EarnOrbButton = CheatTile.Create("EarnOrbButton", "icon_plus", Tone.Teal, "CheatEarnOrbText", OnEarnOrbButtonClick),
                ToggleHUDCheatButton = CheatTile.Create("ToggleHUDCheatButton", "icon_burst", Tone.Orange, "CheatHudButtonsText",
                    OnToggleHUDCheatButtonClick, ToggleHUDCheatText),
                ForceBonusmanButton = CheatTile.Create("ForceBonusmanButton", "icon_friends", Tone.Orange, "CheatVisitorText",
                    OnForceNpcButtonClick, ForceBonusmanText),
                ResetCurrencyButton = CheatTile.Create("ResetCurrencyButton", "icon_broom", Tone.Red, "CheatResetWalletText",
                    OnResetCurrencyButtonClick),
                ResetButton = CheatTile.Create("ResetButton", "icon_trash", Tone.Red, "CheatResetGameText", OnResetButtonClick, ResetText)),
            SettingRow.Create("icon_video", Tone.Blue, "CheatAdsVideoText", OnCheatShowAdsVideo, Note("CheatAdsVideoNoteText"))),
    ];

    /// <summary>
    /// Builds the groups in the order they are shown. A handler without parameters is passed as it
    /// is, while one that needs a value is wrapped in a lambda: the league tile for a lower score
    /// passes -500, and the vault tiles pass 3600 and 36000 seconds. The mythical seed tile calls
    /// CheatTile.Create directly because Tile has no place for a trailing switch. ImageEnemySprite
    /// is added last and stays hidden; it is in the page for the enemy picture check, not for the
    /// reader. Call this once per view, since the state labels are shared and Earning adds to
    /// CheatObjects on each call.
    /// </summary>
    private PageFrame CheatMenu() => Page("CheatMenuTitleText", OnCheatCloseCheatPanel, CheatRows = ScrollList(Column(Metrics.Gap,
        Group("CheatSwitchesText", Tone.Violet,
            Tile("icon_shop", Tone.Orange, "CheatSalesmanBundleText", OnForceSalesmanBundleButtonClick, ForceSalesmanBundleText),
            Tile("icon_skull", Tone.Orange, "CheatTinkinsText", OnForceTinkinsButtonClick, ForceTinkinsText),
            Tile("icon_range", Tone.Violet, "CheatInfiniteRangeText", OnCheatSkillInfiniteRange, SkillInfiniteRangeText),
            Tile("icon_hand", Tone.Violet, "CheatTriggerText", OnCheatTowerTrigger, TowerTriggerText),
            Tile("icon_calendar", Tone.Violet, "CheatWednesdayText", OnCheatOnOffWednesday, CheatOnOffWednesadayText),
            Tile("icon_info", Tone.Violet, "CheatSummonNowText", OnCheatOnOffSummonNow, CheatOnOffSummonNowText),
            Tile("icon_burst", Tone.Violet, "CheatFishText", OnCheatStopFish, TextShopFish),
            Tile("icon_map", Tone.Violet, "CheatMapLevelText", OnCheatChangeLevel, TextChangeLevel),
            Tile("icon_filter", Tone.Violet, "CheatWhiteListText", OnCheatIgnorWhiteList, TextIgnorWhiteListOnOff),
            Tile("icon_sword", Tone.Red, "CheatDamageCapText", OnCheatShowDamagePanel, CheatDamageText),
            Tile("icon_gem", Tone.Grey, "CheatHkdText", OnCheatHKDOnOff, CheatHKDOnOffText),
            Tile("icon_scroll", Tone.Grey, "CheatBalancingText", OnCheatUseNewBalancing, CheatUseNewBalancingText),
            Tile("icon_book", Tone.Grey, "CheatDevDatabaseText", OnCheatOnOffEnableDev, CheatDevDBOnOffText),
            Tile("icon_search", Tone.Grey, "CheatHideUiText", OnCheatHiddenUI),
            CheatTile.Create("CheatMythicalSeedText", "icon_mythical", Tone.Violet, "CheatMythicalSeedText", OnCheatEnableMythicalGachaSeed,
                trailing: Stack(EnableMythicalGachaOn, EnableMythicalGachaOff).Scaled(0.7f))),
        Group("CheatZodiacText", Tone.Teal,
            Tile("icon_bg_zodiac_gold", Tone.Teal, "CheatZodiacColorText", OnCheatZodiacColor, CheatZodiacColor),
            Tile("icon_sparkle", Tone.Teal, "CheatZodiacPlanetText", OnCheatZodiacDaily, CheatZodiacDaily),
            Tile("icon_clock", Tone.Teal, "CheatZodiacMoonText", OnCheatZodiacMoonPhase, CheatZodiacMoonPahse),
            Tile("icon_arrow_up", Tone.Teal, "CheatZodiacLevelText", OnCheatNextZodiacSeasonLevel),
            Tile("icon_refresh", Tone.Teal, "CheatZodiacRoadText", OnCheatResetZodiacSeasonLevelAndReward),
            Tile("icon_crown", Tone.Teal, "CheatZodiacPassText", OnCheatResetZodiacGoldPass),
            Tile("icon_ticket", Tone.Teal, "CheatZodiacEntriesText", OnCheatResetFreeZodiac),
            Tile("icon_stardust", Tone.Teal, "CheatZodiacShopText", OnCheatResetZodiacShop)),
        Group("CheatWalletText", Tone.Gold,
            Earning("EarnEvolutionStoneButton", "CheatEarnEvolutionText", OnEarnEvolutionStoneButtonClick),
            Earning("EarnIceStoneButton", "CheatEarnIceText", OnEarnIceStoneButtonClick),
            Earning("EarnFireStoneButton", "CheatEarnFireText", OnEarnFireStoneButtonClick),
            Earning("EarnLightningStoneButton", "CheatEarnLightningText", OnEarnLightningStoneButtonClick),
            Earning("EarnMythicalStoneButton", "CheatEarnMythicalText", OnEarnMythicalStoneButtonClick),
            Earning("EarnPowerStoneButton", "CheatEarnPowerText", OnEarnPowerStoneButtonClick),
            Tile("icon_mastercoin", Tone.Gold, "CheatEarnMasterCoinText", () => OnEarnCurrencyButtonClick(CurrencyType.MasterCoin)),
            Tile("icon_recycletoken", Tone.Gold, "CheatEarnRecycleText", () => OnEarnCurrencyButtonClick(CurrencyType.RecycleToken)),
            Tile("icon_pvpcoin", Tone.Gold, "CheatEarnLeagueCoinText", () => OnEarnCurrencyButtonClick(CurrencyType.PvpShopCoin)),
            Tile("icon_stardust", Tone.Gold, "CheatEarnStardustText", () => OnEarnCurrencyButtonClick(CurrencyType.ZodiacShopCoin)),
            Tile("icon_sparkle", Tone.Gold, "CheatEarnEventStoneText", OnEarnCurrentEventGemButtonClick),
            Tile("icon_hammer", Tone.Gold, "CheatEarnSmithingText", OnCheatAddCharmStone),
            Tile("icon_charmcoin", Tone.Gold, "CheatEarnCharmCoinText", OnCheatAddCharmCoin),
            Tile("icon_coin_armor", Tone.Gold, "CheatEarnArmorCoinText", OnCheatAddArmorCoin),
            Tile("icon_coin_weapon", Tone.Gold, "CheatEarnWeaponCoinText", OnCheatAddWeaponCoin)),
        Group("CheatKeysText", Tone.Orange, KeyTiles()),
        Group("CheatSpiritsText", Tone.Green,
            [
                Tile("icon_crown", Tone.Green, "CheatMaxLevelText", OnCheatTowerMaxLevelButtonClick),
                Tile("icon_coin_pirate", Tone.Green, "CheatPiratesText", OnCheatResetAllPirateCat),
                .. RarityTiles(),
            ]),
        Group("CheatCharmsText", Tone.Violet,
            Tile("icon_ring", Tone.Grey, "CheatCharmCommonText", OnCheatGainCharmCommon),
            Tile("icon_ring", Tone.Blue, "CheatCharmRareText", OnCheatGainCharmRarity),
            Tile("icon_ring", Tone.Violet, "CheatCharmEpicText", OnCheatGainCharmEpic),
            Tile("icon_ring", Tone.Orange, "CheatCharmLegendaryText", OnCheatGainCharmLegendary),
            Tile("icon_ring", Tone.Red, "CheatCharmMythicalText", OnCheatGainCharmMythical),
            Tile("icon_mythicalcoin", Tone.Red, "CheatCharmDesignsText", OnCheatGetAllSummoningMythicalCharm)),
        Group("CheatMapsText", Tone.Blue,
            Tile("icon_map", Tone.Blue, "CheatUnlockMapsText", OnUnlockAllMapClick),
            Tile("icon_flag", Tone.Blue, "CheatFinishMapText", OnCheatFinishCurrentMap),
            Tile("icon_refresh", Tone.Blue, "CheatPlayedLevelText", OnCheatResetPlayedLevel),
            Tile("icon_gift", Tone.Blue, "CheatWaveRewardsText", OnCheatResetWaveReward),
            Tile("icon_shield", Tone.Blue, "CheatRestoreStonesText", OnCheatRestoreStone),
            Tile("icon_play", Tone.Blue, "CheatFloorBannerText", OnCheatCosmicWaveAnimation),
            Tile("icon_chest", Tone.Blue, "CheatVaultHourText", () => OnCheatOfflineCoin(3600)),
            Tile("icon_chest", Tone.Blue, "CheatVaultFullText", () => OnCheatOfflineCoin(36000))),
        Group("CheatSummonText", Tone.Violet,
            Tile("icon_refresh", Tone.Violet, "CheatSummonLevelResetText", OnCheatResetSummoningLevel),
            Tile("icon_arrow_up", Tone.Violet, "CheatSummonLevelUpText", OnCheatAddSummoningLevel),
            Tile("icon_star_empty", Tone.Violet, "CheatPityUpText", OnCheatAddPitySummonCount),
            Tile("icon_broom", Tone.Violet, "CheatPityResetText", OnCheatResetPitySummonCount),
            Tile("icon_supermythical", Tone.Violet, "CheatSuperMythicalText", OnCheatResetSuperMythicalSummon)),
        Group("CheatStoreText", Tone.Gold,
            Tile("icon_chest", Tone.Gold, "CheatResetVaultPackText", () => OnCheatResetPack(208)),
            Tile("icon_trophy", Tone.Gold, "CheatResetLaurelsPackText", () => OnCheatResetPack(209)),
            Tile("icon_coin", Tone.Gold, "CheatResetCoinPacksText", OnCheatResetCoinPack),
            Tile("icon_coin", Tone.Gold, "CheatNextCoinPackText", OnCheatNextCoinPack),
            Tile("icon_gift", Tone.Gold, "CheatResetStarterPacksText", OnCheatResetStarterPack),
            Tile("icon_gift", Tone.Gold, "CheatNextStarterPackText", OnCheatNextStarterBundle),
            Tile("icon_shop", Tone.Gold, "CheatResetOneTimeText", OnCheatResetOneTimeStoreProduct),
            Tile("icon_calendar", Tone.Gold, "CheatResetPeriodPacksText", OnCheatResetMonthlyWeeklyStoreProduct),
            Tile("icon_bell", Tone.Gold, "CheatResetServerOffersText", OnCheatResetAllServerIap),
            Tile("icon_bell", Tone.Gold, "CheatServerOfferTodayText", OnCheatResetServerIapDontShowPerDay),
            Tile("icon_heart", Tone.Gold, "CheatReturnPackText", OnCheatReturnPackOn),
            Tile("icon_video", Tone.Gold, "CheatNoAdsDiscountText", OnCheatShowNoAdsDiscount),
            Tile("icon_video", Tone.Gold, "CheatResetNoAdsText", OnCheatResetNoAds),
            Tile("icon_hourglass", Tone.Gold, "CheatResetTimeoutsText", OnCheatResetAllTimeout),
            Tile("icon_speed", Tone.Gold, "CheatResetSpeedText", OnCheatResetDoubleSpeed),
            Tile("icon_cross", Tone.Gold, "CheatClearSkusText", OnCheatClearSkuSet)),
        Group("CheatAchievementsText", Tone.Green,
            Tile("icon_trophy", Tone.Green, "CheatResetWeeklyText", OnResetWeeklyAchievementButtonClick),
            Tile("icon_video", Tone.Green, "CheatWatchAdsText", () => OnCheatAddWatchAdsAchievement(10))),
        Group("CheatLeagueText", Tone.Red,
            Tile("icon_arrow_up", Tone.Red, "CheatLeagueScoreUpText", OnCheatPvpAddScore),
            Tile("icon_arrow_down", Tone.Red, "CheatLeagueScoreDownText", () => OnCheatModifyPvpScore(-500)),
            Tile("icon_calendar", Tone.Red, "CheatLeagueDayUpText", OnCheatPvpAddDay),
            Tile("icon_calendar", Tone.Red, "CheatLeagueDayDownText", () => OnCheatPvpSubDay(1)),
            Tile("icon_refresh", Tone.Red, "CheatLeagueDayResetText", OnCheatResetPvpDay),
            Tile("icon_crown", Tone.Red, "CheatLeagueVipText", OnCheatResetPvpVip)),
        Group("CheatSkillTreeText", Tone.Teal,
            Tile("icon_skillnode_top_normal", Tone.Teal, "CheatSkillTreeShowText", OnCheatShowSkillTreePanel),
            Tile("icon_broom", Tone.Teal, "CheatSkillTreeResetText", OnCheatResetSkillTree)),
        Group("CheatServicesText", Tone.Blue,
            Tile("icon_friends", Tone.Blue, "CheatSocialLoginText", OnCheatFacebookLogin),
            Tile("icon_friends", Tone.Blue, "CheatSocialLogoutText", OnCheatFacebookLogout),
            Tile("icon_share", Tone.Blue, "CheatShareText", OnCheatFBShare),
            Tile("icon_mail", Tone.Blue, "CheatInviteText", OnCheatFacebookInvite),
            Tile("icon_broom", Tone.Blue, "CheatResetInvitesText", OnCheatResetInviteCount),
            Tile("icon_plus", Tone.Blue, "CheatExtraInviteText", OnCheatAddExtraInviteCount),
            Tile("icon_cloud", Tone.Blue, "CheatSocialSaveText", OnCheatFacebookSave),
            Tile("icon_cloud", Tone.Blue, "CheatPlatformSaveText", OnCheatAppleSave),
            Tile("icon_cloudsuccess", Tone.Blue, "CheatSocialRestoreText", OnCheatFacebookRestore),
            Tile("icon_trophy", Tone.Blue, "CheatSubmitScoreText", OnCheatForceSubmitScore),
            Tile("icon_ticket", Tone.Blue, "CheatRewardCodesText", OnCheatResetURLRewardInClient),
            Tile("icon_heart", Tone.Blue, "CheatRateUsText", OnCheatRateUs),
            Tile("icon_search", Tone.Blue, "CheatAdInspectorText", OnCheatShowMaxDebuger),
            Tile("icon_shield", Tone.Blue, "CheatPrivacyText", OnCheatOpenPrivacyOptions),
            Tile("icon_video", Tone.Blue, "CheatAdsVideoText", OnCheatShowAdsVideo),
            Tile("icon_bell", Tone.Blue, "CheatNotificationText", OnCheatNotification)),
        Group("CheatToolsText", Tone.Grey,
            Tile("icon_calendar", Tone.Grey, "CheatEventPickText", OnCheatChangeEndEvent, TextEventId),
            Tile("icon_flag", Tone.Grey, "CheatEventEndText", OnCheatShowEndEvent),
            Tile("icon_player", Tone.Grey, "CheatNameProbeText", OnCheatCheckName, CheatCheckBanNameText),
            Tile("icon_skull", Tone.Grey, "CheatEnemyPicturesText", OnCheatCheckAllHeroStandByRawSprite),
            Tile("icon_speed", Tone.Grey, "CheatOldSpeedFlowText", () => OnCheatUseOldFlowSetting(true)),
            Tile("icon_speed", Tone.Grey, "CheatNewSpeedFlowText", () => OnCheatUseOldFlowSetting(false)),
            CheatTestSimulatorButton = Tile("icon_chest", Tone.Green, "CheatSimulatorText", OnCheatTestSimulator)),
        ImageEnemySprite)));

    /// <summary>Over everything while the interface is hidden for a capture, faint so that it hardly shows.</summary>
    private Button HiddenUiButton() =>
        Button.Square("icon_search", OnCheatShowUI, Tone.Grey, 56).Anchor(Anchor.TopRight, -12, -12).With(button => button.Alpha = 0.35f).Hidden();

    /// <summary>
    /// Takes separate tiles, a ready array such as KeyTiles(), or a collection expression that
    /// mixes both. The span is used up at once, as the grid adds every tile before this returns.
    /// With two tiles to a row, the 15 tiles of the switches group fill eight rows and the mythical
    /// seed tile stands alone in the last.
    /// </summary>
    private static Box Group(string titleKey, Tone tone, params ReadOnlySpan<Widget> tiles) =>
        Section(SectionHeader(titleKey, tone), CheatTile.Grid(tiles));

    /// <summary>
    /// The text key serves as both caption and widget name, so a key used twice in the menu would
    /// give two tiles the same name. Without a state label the tile shows only its heading.
    /// </summary>
    private static Button Tile(string icon, Tone tone, string nameKey, Action onClick, KeyedLabel? state = null) =>
        CheatTile.Create(nameKey, icon, tone, nameKey, onClick, state);

    /// <summary>
    /// Adds the new tile to CheatObjects as well as returning it, which is why it can't be static
    /// like Tile. The six calls in the wallet group fill the list in the order evolution, ice,
    /// fire, lightning, mythical, power; code that pairs pictures with the list by position depends
    /// on that order. All six start with the plus icon.
    /// </summary>
    private Button Earning(string name, string nameKey, Action onClick) =>
        CheatTile.Create(name, "icon_plus", Tone.Gold, nameKey, onClick).With(CheatObjects.Add);

    /// <summary>
    /// The position of a row is the number OnCheatAddKey receives, from 0 for charm to 9 for
    /// weapon. Moving a row, or inserting one before the end, makes the later tiles ask for a
    /// different key than their picture and caption show.
    /// </summary>
    private static readonly (string Icon, string Key)[] KeyKinds =
    [
            ("icon_key_charm", "CheatKeyCharmText"), ("icon_key_coin", "CheatKeyCoinText"), ("icon_key_fire", "CheatKeyFireText"),
            ("icon_key_ice", "CheatKeyIceText"), ("icon_key_lightning", "CheatKeyLightningText"), ("icon_key_master", "CheatKeyMasterText"),
            ("icon_key_power", "CheatKeyPowerText"), ("icon_key_cosmic", "CheatKeyCosmicText"), ("icon_key_armor", "CheatKeyArmorText"),
        ("icon_key_weapon", "CheatKeyWeaponText"),
    ];

    /// <summary>
    /// The rarity value is used three times: as the argument of the gacha handlers, in the widget
    /// names and in the text keys. A new row therefore needs two texts, CheatGachaUp and
    /// CheatGachaReset, each followed by that value and then Text. The tone only colours the two
    /// tiles.
    /// </summary>
    private static readonly (string Rarity, Tone Tone)[] Rarities =
    [
        (TowerRarity.Common, Tone.Grey), (TowerRarity.Rare, Tone.Blue), (TowerRarity.Epic, Tone.Violet),
        (TowerRarity.Legendary, Tone.Orange), (TowerRarity.Ultra, Tone.Teal), (TowerRarity.Mythical, Tone.Red),
    ];

    /// <summary>
    /// Each lambda keeps the index of its own row, so the third tile, icon_key_fire, calls
    /// OnCheatAddKey(2). Ten rows give five lines of the grid.
    /// </summary>
    private Widget[] KeyTiles() =>
        [.. KeyKinds.Select((key, index) => Tile(key.Icon, Tone.Orange, key.Key, () => OnCheatAddKey(index)))];

    /// <summary>
    /// Makes two tiles for each rarity, level up and then reset, and flattens the pairs into one
    /// array of 12. The spirits group puts exactly two tiles before them, so in its two columns
    /// both tiles of a rarity share a row; an odd number of tiles in front would split every pair.
    /// The cast to Widget[] is needed because a collection expression has no type of its own from
    /// which SelectMany could infer its result.
    /// </summary>
    private Widget[] RarityTiles() =>
    [
        .. Rarities.SelectMany(rarity => (Widget[])
        [
            CheatTile.Create($"GachaUp{rarity.Rarity}", "icon_arrow_up", rarity.Tone, $"CheatGachaUp{rarity.Rarity}Text",
                () => OnCheatGachaLevelUpButtonClick(rarity.Rarity)),
            CheatTile.Create($"GachaReset{rarity.Rarity}", "icon_refresh", rarity.Tone, $"CheatGachaReset{rarity.Rarity}Text",
                () => OnCheatResetGachaLevelUpButtonClick(rarity.Rarity)),
        ]),
    ];
}
