namespace Velgrith.Workshop;

/// <summary>The season's lobby, calendar, shop, road, gold pass, skins, info pages and collection.</summary>
internal sealed class ZodiacGallery : IGallerySection
{
    private const float LobbyAtRest = 1.5f;
    private const float RoadAtRest = 1;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("zodiac.lobby", PlayerState.Late, stage => Lobby(stage)) { Seconds = LobbyAtRest },
        new("zodiac.lobby-ad-entry", PlayerState.Late, stage => Lobby(stage, season => season.FreeEntryCount = 2)) { Seconds = LobbyAtRest },
        new("zodiac.lobby-come-back", PlayerState.Late, stage => Lobby(stage, season =>
            (season.FreeEntryCount, season.VideoWatchedCount) = (3, 1))) { Seconds = LobbyAtRest },
        new("zodiac.lobby-rewards-open", PlayerState.Late, stage => Lobby(stage, season =>
            (season.Level, season.Exp) = (4, 30))) { Seconds = LobbyAtRest },
        new("zodiac.lobby-gains", PlayerState.Late, stage =>
        {
            var season = Season(stage);
            (season.PreLevel, season.PreExp, season.Level, season.Exp) = (2, 10, 3, 40);
            stage.Show(stage.Views.ZodiacLobbyPanelView).Init(false, 60, 45);
        }) { Seconds = 0.45f },
        new("zodiac.calendar", PlayerState.Late, stage => Calendar(stage)),
        new("zodiac.calendar-no-day", PlayerState.Late, stage =>
            stage.Show(stage.Views.ZodiacCalendarPanelView).Init(Season(stage), 0, null)),
        new("zodiac.calendar-detail", PlayerState.Late, stage => Calendar(stage).ElementViewList[3].BtnEffectClick(2)),
        new("zodiac.shop", PlayerState.Late, stage => Shop(stage)),
        new("zodiac.shop-sold", PlayerState.Late, stage =>
        {
            Season(stage);
            foreach (var slot in stage.Player.UserZodiacNormalItemList.Take(2).Append(stage.Player.UserZodiacSpecialItemList[0]))
                slot.Purchased = true;
            Shop(stage);
        }),
        new("zodiac.shop-confirm", PlayerState.Late, stage =>
        {
            var shop = Shop(stage);
            shop.OnBtnBuyCB(shop.NormalItemList.First(cell => cell.UserZodiacShopItem is { Purchased: false }));
        }),
        Road("zodiac.road", season => (season.PreLevel, season.PreExp, season.Level, season.Exp) = (3, 20, 3, 20)),
        Road("zodiac.road-gold-pass", season =>
        {
            (season.PreLevel, season.PreExp, season.Level, season.GoldPassOn) = (6, 0, 6, true);
            var road = SC.Resolve<IUserService>().GetUserZodiacSeasonRewardGroup(season.SeasonId);
            foreach (var id in road.OrderedIdList.Take(2))
                road.GetUserZodiacSeasonReward(id)!.RewardClaimed = true;
        }),
        Road("zodiac.road-level-up", season => (season.PreLevel, season.PreExp, season.Level, season.Exp) = (2, 0, 4, 10))
            with { Seconds = 0.7f },
        Road("zodiac.road-pass-activated", _ => { }, season => season.GoldPassOn = true),
        // The road hands out a step's spirit in front of the zodiac's own scenery, which no other screen draws: the first
        // claim is where a player meets that scenery, over a road he has had open a while.
        new("summon.screen-zodiac", PlayerState.Late, stage => stage.Tap(stage.Views.ZodiacRewardRoadPanelView.ElementViewList
            .First(row => IsTower(row.UserZodiacSeasonReward!.ZodiacSeasonReward)).BtnRewardClaim))
        {
            // The season stands at the level that opened the step, as the road last showed it: the road opens at rest on it.
            Prepare = stage =>
            {
                BeforeRoad(stage, season =>
                {
                    var level = TowerStep(season).UnlockLevel + 1;
                    (season.PreLevel, season.PreExp, season.Level) = (level, season.Exp, level);
                });
                TapRoad(stage);
                stage.Wait(RoadAtRest);
            },
            FirstArt = SummonArt.ZodiacScenery,
            Watched = RoadAtRest,
            Seconds = 3.7f,
        },
        new("zodiac.gold-pass", PlayerState.Late, stage => stage.Show(stage.Views.ZodiacPackPanelView).Init(Season(stage))),
        new("zodiac.gold-pass-pending", PlayerState.Late, stage =>
        {
            stage.Show(stage.Views.ZodiacPackPanelView).Init(Season(stage));
            stage.Views.ZodiacPackPanelView.PendingOn(true);
        }),
        new("zodiac.skin", PlayerState.Late, stage =>
        {
            var group = stage.Player.UserTowerGroupDictionary.Values.First(group => group is { Rarity: TowerRarity.Zodiac, IsOwned: true });
            stage.Show(stage.Views.ZodiacSelectSkinPanelView).Init(group, null);
        }),
        new("zodiac.info", PlayerState.Late, stage =>
        {
            Season(stage);
            stage.Show(stage.Views.ZodiacInfoPanelView).Init(null);
        }) { Seconds = 1.5f },
        new("zodiac.collection", PlayerState.Late, stage =>
        {
            Season(stage).EnterDay = 60;
            stage.Player.GetUserZodiacSeason(1)!.EnterDay = 300;
            stage.Show(stage.Views.ZodiacCollectionPanelView).Init();
        }),
    ];

    private static UserZodiacSeason Season(Stage stage)
    {
        // The lobby holds the atlas and has run the day's count while its pages are open.
        stage.Views.ZodiacAtlas.Init();
        var zodiac = SC.Resolve<KRVZodiacSerice>();
        zodiac.ZodiacDailyCalc();
        return zodiac.GetCurrentZodiacSeason()!;
    }

    private static void Lobby(Stage stage, Action<UserZodiacSeason>? prepare = null)
    {
        prepare?.Invoke(Season(stage));
        stage.Show(stage.Views.ZodiacLobbyPanelView).Init(false, 0, 0);
    }

    private static ZodiacCalendarPanelView Calendar(Stage stage)
    {
        var calendar = stage.Show(stage.Views.ZodiacCalendarPanelView);
        calendar.Init(Season(stage), SC.Resolve<KRVZodiacSerice>().GetNowServerTime(), null);
        return calendar;
    }

    private static ZodiacShopPanelView Shop(Stage stage)
    {
        var zodiac = SC.Resolve<KRVZodiacSerice>();
        var now = zodiac.GetNowServerTime();
        var shop = stage.Show(stage.Views.ZodiacShopPanelView);
        shop.Init(Season(stage), zodiac.GetCurrentZodiacSeasonEndTime(), Common.GetCutOffTime(now), null);
        return shop;
    }

    /// <summary>
    /// The road as the player opens it, by its button on the lobby, with the season as <paramref name="prepare"/> leaves
    /// it; <paramref name="opened"/> changes the season while the road is open.
    /// </summary>
    private static GalleryEntry Road(string name, Action<UserZodiacSeason> prepare, Action<UserZodiacSeason>? opened = null) =>
        new(name, PlayerState.Late, stage =>
        {
            TapRoad(stage);
            opened?.Invoke(stage.Views.ZodiacLobbyPanelView.UserZodiacSeason);
        })
        {
            Prepare = stage => BeforeRoad(stage, prepare),
            Seconds = RoadAtRest,
        };

    /// <summary>The lobby, which the player has looked at before he taps its road.</summary>
    private static void BeforeRoad(Stage stage, Action<UserZodiacSeason> prepare)
    {
        Lobby(stage, prepare);
        stage.Wait(LobbyAtRest);
    }

    private static void TapRoad(Stage stage) => stage.Tap(stage.Views.ZodiacLobbyPanelView.BtnReward);

    /// <summary>The first step of the road whose free reward is a spirit.</summary>
    private static ZodiacSeasonReward TowerStep(UserZodiacSeason season)
    {
        var road = SC.Resolve<IUserService>().GetUserZodiacSeasonRewardGroup(season.SeasonId);
        return road.OrderedIdList.Select(id => road.GetUserZodiacSeasonReward(id)!.ZodiacSeasonReward).First(IsTower);
    }

    private static bool IsTower(ZodiacSeasonReward step) => step.RewardType == ZodiacSeasonReward.RewardTower;
}
