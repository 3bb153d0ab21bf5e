/*
 * Runs one theory case per claim name, each picking a helper that brings the player to the point
 * of a reward and takes it through the screen. The helper returns pairs of an SQL query and the
 * number the disk should hold, mostly read from the player in memory after the claim.
 * AClaimIsOnTheDiskAtOnce then runs the queries against the disk without moving game time further.
 * Build the pairs last in a helper, since Gems and Coins take the balance at the moment they are
 * called.
 */
namespace Velgrith.Game.Tests;

/// <summary>
/// Whatever a screen hands out is on the disk by the time it is shown, read through a connection of its own: a kill right
/// after the tap must keep it, not wait for the next timed save.
/// </summary>
public sealed class ClaimsOnDiskTests : IDisposable
{
    /// <summary>
    /// Created anew for each case, so one claim cannot leave a balance or a flag behind for
    /// another.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(PreparedPlayers.MakeFarAlong);

    private IUserService Player => game.Player;

    private ViewManager Views => game.Views;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Every name needs an arm in the switch below. Only "sweep" is left to the default arm, so a
    /// name without an arm of its own would run Sweep.
    /// </summary>
    public static TheoryData<string> Claims =>
        ["achievement", "achievement video", "weekly achievement", "summon road", "wave road", "zodiac road", "league entry",
            "league shop", "timewarp video", "invitation", "invitation tower", "lesson coins", "key seller", "league level reset",
            "double speed video", "zodiac shop charm", "event stones", "bonus buff", "pirate", "sweep"];

    [Theory]
    [MemberData(nameof(Claims))]
    public void AClaimIsOnTheDiskAtOnce(string claim)
    {
        var shown = claim switch
        {
            "achievement" => ClaimAchievement(),
            "achievement video" => WatchAchievementVideo(),
            "weekly achievement" => ClaimWeeklyAchievement(),
            "summon road" => ClaimSummonRoadStep(),
            "wave road" => ClaimWaveRoadStep(),
            "zodiac road" => ClaimZodiacRoadStep(),
            "league entry" => PayLeagueEntry(),
            "league shop" => BuyLeagueShopSlot(),
            "timewarp video" => WatchTimewarpVideo(),
            "invitation" => ClaimInvitation(tower: false),
            "invitation tower" => ClaimInvitation(tower: true),
            "lesson coins" => TakeLessonCoins(),
            "key seller" => BuySellerKey(),
            "league level reset" => ResetLeagueLevels(),
            "double speed video" => WatchDoubleSpeedVideo(),
            "zodiac shop charm" => BuyZodiacShopCharm(),
            "event stones" => TakeEventStones(),
            "bonus buff" => TakeBonusBuff(),
            "pirate" => WelcomePirate(),
            _ => Sweep(),
        };

        // The query is part of both compared values, so a failure names the row that differs.
        Assert.All(shown, fact => Assert.Equal(fact, (fact.Query, game.OnDisk<long>(fact.Query))));
    }

    private (string Query, long Shown)[] ClaimAchievement()
    {
        // A gem reward is chosen so that the gem balance is one that the claim moves.
        var goal = Player.UserAchievementList.First(goal => goal.Achievement.RewardCurrencyType == CurrencyType.Gem);
        // Filled to exactly the goal; the claim takes that amount off again, which is why 0 is
        // expected on the disk.
        goal.Amount = goal.Achievement.Amount;
        Views.AchievementPanelView.Shown().Init();
        game.Step();
        game.Tap(Views.AchievementPanelView.ElementViewList.Single(row => row.UserAchievement == goal).RewardButton);
        return [Gems(), ($"SELECT amount FROM user_achievement WHERE user_achievement_id = {goal.UserAchievementId}", 0)];
    }

    private (string Query, long Shown)[] WatchAchievementVideo()
    {
        Player.UserData.NoAds = true;
        // The row is put on the canvas by hand, so the achievement panel need not be open.
        var row = Views.CanvasUI.Add(new AchievementAdsElementView());
        row.Init();
        game.Tap(row.WatchAdsButton);
        return [Gems(), ("SELECT daily_ads_achievement_count FROM user_stats", Player.UserStats.DailyAdsAchievementCount)];
    }

    private (string Query, long Shown)[] ClaimWeeklyAchievement()
    {
        // Leaves out bonus goals and those with an unlock type other than 0, then fills the chosen
        // one so it can be claimed.
        var goal = Player.UserWeeklyAchievementList.First(goal =>
            goal.WeeklyAchievement is { DisplayType: not WeeklyAchievementDisplayType.Bonus, UnlockType: 0 });
        goal.Amount = goal.WeeklyAchievement!.Amount;
        Views.WeeklyAchievementPanelView.Shown().Init();
        game.Step();
        game.Tap(Views.WeeklyAchievementPanelView.WeeklyAchievementElementGrid.Children.OfType<WeeklyAchievementElementView>()
            .Single(row => row.UserWeeklyAchievement == goal).RewardButton);
        return
        [
            ("SELECT user_mythical_stone FROM user_data", Player.UserData.UserMythicalStone),
            ($"SELECT claimed FROM user_weekly_achievement WHERE user_weekly_achievement_id = {goal.UserWeeklyAchievementId}", 1),
        ];
    }

    private (string Query, long Shown)[] ClaimSummonRoadStep()
    {
        var eventId = SC.Resolve<ServerEventService>().GetMythicalEventIdByIndex(0);
        var road = Player.GetEventSummoningRewardGroup(eventId).UserEventSummoningRewardList;
        // The first step that does not give a tower. If there were none, the index would be -1 and
        // the lookup below would throw.
        var first = road.FindIndex(step => step.EventSummoningReward.RewardType != EventSummoningReward.RewardTower);
        // Earlier steps are marked as owned so that this one is next in line: with an index of 2,
        // steps 0 and 1 are.
        road.Take(first).ToList().ForEach(step => step.Owned = true);
        var prize = road[first].EventSummoningReward;
        // Earns the amount the step asks for, so its claim button can be used.
        Player.EarnCurrency(prize.RequiredType, prize.RequiredValue);
        var panel = Views.SummonLvPanelView.Shown();
        panel.Init(eventId, 0);
        game.Tap(panel.SrevList[first].BtnClaim);
        return
        [
            ("SELECT user_mythical_coin FROM user_data", Player.UserData.UserMythicalCoin),
            ($"SELECT owned FROM user_event_summoning_reward WHERE event_summoning_reward_id = {prize.EventSummoningRewardId}", 1),
        ];
    }

    private (string Query, long Shown)[] ClaimWaveRoadStep()
    {
        // The offline time multiplier is skipped because it would show in neither gems nor coins.
        var prize = Player.OrderedWaveRewardList.Select(Player.GetUserWaveReward).First(prize =>
            prize!.WaveReward.WaveRewardType != WaveRewardType.OfflineTimeMultiplier)!;
        // A far-along player may already hold this reward, so it is made claimable again.
        prize.Claimed = false;
        Views.SelectMap2PanelView.Shown().Init(true);
        game.Step();
        var road = Views.SelectMap2PanelView.WaveRewardsContainerElementView;
        // The scroller exposes only the cells in view, so it must jump to the reward and take a
        // step before the cell can be found.
        road.Scroller.JumpToIndex(Player.OrderedWaveRewardList.IndexOf(prize.WaveRewardId));
        game.Step();
        game.Tap(road.Scroller.ShownCells.Single(cell => cell.UserWaveReward == prize).Btn);
        // The prize may be gems or coins, so both balances are compared along with the flag.
        return [Gems(), Coins(), ($"SELECT claimed FROM user_wave_reward WHERE wave_reward_id = {prize.WaveRewardId}", 1)];
    }

    private (string Query, long Shown)[] ClaimZodiacRoadStep()
    {
        var zodiac = SC.Resolve<KRVZodiacSerice>();
        // Run before the season is fetched, since everything below needs a current season.
        zodiac.ZodiacDailyCalc();
        var season = zodiac.GetCurrentZodiacSeason()!;
        // Level 2 puts the first row of the road within reach.
        season.Level = 2;
        Views.ZodiacAtlas.Init();
        var road = Views.ZodiacRewardRoadPanelView.Shown();
        road.Init(season, null);
        var row = road.ElementViewList[0];
        var design = row.UserZodiacSeasonReward!.ZodiacSeasonReward;
        // Checked first, because the gem balance says something about this claim only if the row
        // gives gems.
        Assert.Equal(CurrencyType.Gem, design.RewardType);
        road.ClaimReward(row, gold: false);
        return
        [
            ($"SELECT reward_claimed FROM user_zodiac_season_reward WHERE zodiac_season_reward_id = {design.ZodiacSeasonRewardId}", 1),
            Gems(),
        ];
    }

    private (string Query, long Shown)[] PayLeagueEntry()
    {
        Player.CheatUnlockAllMap();
        var lobby = Views.PvpLobbyPanelView.Shown();
        lobby.Init(false, false);
        // The lobby gets a moment to run before its season is read.
        game.Run(0.3f);
        var season = lobby.UserPvpSeason!;
        // With this count at 99 the entry has to be paid in stones, which used_mythical_count
        // going to 1 confirms.
        season.FreeEntryCount = 99;
        lobby.ChangeState(PageState.Main);
        // Adds the price of one entry, so the payment cannot fail for want of stones.
        Player.EarnCurrency(CurrencyType.MythicalStone, Player.GetPvpEntryCost(season.SeasonId));
        Views.PvpMainPanelView.OnBtnGemStartClick();
        return
        [
            ("SELECT user_mythical_stone FROM user_data", Player.UserData.UserMythicalStone),
            ($"SELECT used_mythical_count FROM user_pvp_season WHERE season_id = {season.SeasonId}", 1),
        ];
    }

    private (string Query, long Shown)[] BuyLeagueShopSlot()
    {
        Player.CheatUnlockAllMap();
        // The lobby is opened only to supply the season the store is built from.
        var lobby = Views.PvpLobbyPanelView.Shown();
        lobby.Init(false, false);
        game.Run(0.3f);
        var store = Views.PvpStorePanelView.Shown();
        store.Init(lobby.UserPvpSeason);
        // An unsold slot that gives gems, so both sides of the trade, gems gained and coins spent,
        // can be compared.
        var slot = Player.UserPvpStoreProductList.First(slot => slot is { Purchased: false, Currency: CurrencyType.Gem });
        Player.EarnCurrency(CurrencyType.PvpShopCoin, slot.TrophyCoinCost);
        // A click only opens the confirmation; the purchase happens on the confirm button.
        store.OnElementClickCB(store.ElementList.Single(row => row.UserPvpStoreProduct == slot));
        Views.PvpStoreConfirmPanelView.OnBtnConfirmClick();
        Assert.True(slot.Purchased);
        return [Gems(), ("SELECT user_pvp_shop_coin FROM user_data", Player.UserData.UserPvpShopCoin)];
    }

    private (string Query, long Shown)[] WatchTimewarpVideo()
    {
        Player.UserData.NoAds = true;
        var before = Player.UserData.UserCoin;
        var panel = Views.TimewarpAdsRewardPanelView.Shown();
        panel.Init(null);
        panel.OnVideoButtonClick();
        // Without this check a video that paid nothing would pass, as memory and disk would agree
        // on the old balance.
        Assert.Equal(before + panel.rewardCoin, Player.UserData.UserCoin);
        return [Coins()];
    }

    private (string Query, long Shown)[] ClaimInvitation(bool tower)
    {
        // The flag selects exactly one kind: true matches only tower milestones, false only gem
        // ones, since other rewards fail the second condition.
        var milestone = Player.UserFriendInviteDictionary.Values.First(milestone =>
            (milestone.FriendInvite.RewardType == FriendInviteRewardType.Tower) == tower
            && milestone.FriendInvite.RewardType is FriendInviteRewardType.Tower or FriendInviteRewardType.Gem);
        milestone.State = InviteState.CanClaim;
        var panel = Views.FBInviteFriendPanelView.Shown();
        panel.Init();
        var row = Views.CanvasUI.Add(new FBInviteFriendElementView());
        row.Init(milestone, milestone.InviteAmount, panel.ClaimCB);
        // The panel's callback is called directly with a row made by hand, in place of a tap in
        // its list.
        panel.ClaimCB(row);
        return [Gems(), ($"SELECT state FROM user_friend_invite WHERE invite_amount = {milestone.InviteAmount}", (long)InviteState.Claimed)];
    }

    private (string Query, long Shown)[] TakeLessonCoins()
    {
        Player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!.Level = 1;
        var coins = Player.UserData.UserCoin;
        game.StartLessonAgain(Tutorial.UpgradeSkillCoinBubble);
        // The lesson pays at a moment of its own, so the game runs only until the balance moves
        // and the disk is read right then.
        game.RunUntil(() => Player.UserData.UserCoin != coins, 5);
        return [Coins()];
    }

    private (string Query, long Shown)[] BuySellerKey()
    {
        var panel = Views.KeySellerChooseKeyPanelView.Shown();
        panel.Init();
        game.Run(1.5f);
        var kind = panel.LeftElement.KeyType;
        // Taken before the purchase; the disk must hold one more.
        var keys = Player.GetKey(kind);
        game.Tap(panel.LeftElement.ConfirmButton);
        // The column name is built from the enum name: IceKey becomes Ice_key, then ice_key.
        return [Gems(), ($"SELECT {kind.ToString().Replace("Key", "_key").ToLowerInvariant()} FROM user_data", keys + 1)];
    }

    private (string Query, long Shown)[] ResetLeagueLevels()
    {
        var tower = Player.UserTowerGroupDictionary.Values.First(each => each.IsOwned).CurrentUserTower!;
        (tower.Level, tower.SeasonLevel, Player.UserData.UserRecycleToken) = (5, 5, 1);
        var dialog = Views.PvpResetLevelPanelView.Shown();
        dialog.Init();
        dialog.OnResetLevelBtnClick();
        Assert.False(dialog.IsShowing);
        return
        [
            ("SELECT user_pvp_upgrade_coin FROM user_data", Player.UserData.UserPvpUpgradeCoin),
            ("SELECT user_recycle_token FROM user_data", 0),
        ];
    }

    private (string Query, long Shown)[] WatchDoubleSpeedVideo()
    {
        Player.UserData.NoAds = true;
        var panel = Views.DoubleSpeedPackBundlePanelView.Shown();
        panel.Init(false);
        // Read before the button is pressed, so the disk must show exactly one more.
        var watched = Player.UserData.DailyAdsDoubleSpeedCount;
        panel.OnFreeBtnClick();
        // The timer has a fraction, so both sides are cut to whole numbers: 1799.6 would be
        // compared as 1799.
        return
        [
            ("SELECT CAST(user_double_speed_ads_timer AS INTEGER) FROM user_data", (long)Player.UserData.UserDoubleSpeedAdsTimer),
            ("SELECT daily_ads_double_speed_count FROM user_data", watched + 1),
        ];
    }

    private (string Query, long Shown)[] BuyZodiacShopCharm()
    {
        var zodiac = SC.Resolve<KRVZodiacSerice>();
        zodiac.ZodiacDailyCalc();
        var shop = Views.ZodiacShopPanelView.Shown();
        shop.Init(zodiac.GetCurrentZodiacSeason()!, zodiac.GetCurrentZodiacSeasonEndTime(),
            Common.GetCutOffTime(zodiac.GetNowServerTime()), null);
        var cell = shop.SpecialItemList.First(cell => cell.UserZodiacShopItem!.ItemType == UserZodiacShopItem.LegendaryCharm);
        // The balance is set to exactly the price, so 0 must be left after the purchase.
        Player.UserData.UserZodiacShopCoin = cell.UserZodiacShopItem!.StardustCost;
        shop.OnBtnBuyCB(cell);
        // The row's buy button only asks; the charm is handed out after this confirmation.
        shop.OnBtnConfirmPurchaseClick();
        Assert.True(Views.CharmSmallDetailPanelView.IsShowing);
        // The whole table is counted, so a new charm missing from the disk leaves it one short of
        // the dictionary.
        return
        [
            ("SELECT count(*) FROM user_charm", Player.UserCharmDictionary.Count),
            ("SELECT user_zodiac_shop_coin FROM user_data", 0),
            ($"SELECT purchased FROM user_zodiac_shop_item WHERE user_zodiac_shop_item_id = {cell.UserZodiacShopItem.UserZodiacShopItemId}", 1),
        ];
    }

    private (string Query, long Shown)[] TakeEventStones()
    {
        var eventId = SC.Resolve<ServerEventService>().GetMythicalEventIdByIndex(0);
        var stones = Player.GetUserEvent(eventId)!.UltraStoneEarn;
        // Opening the panel is itself the claim: Init adds the 30 stones and no button is pressed.
        Views.EarnPanelView.Shown().Init(eventId, 30, needResumeGame: false);
        return [($"SELECT ultra_stone_earn FROM user_event WHERE event_id = {eventId}", stones + 30)];
    }

    private (string Query, long Shown)[] TakeBonusBuff()
    {
        // The offer is written by hand so that its outcome is known: a WaveCount of 3 must reach
        // the disk as remain_wave 3.
        Player.UserData.NoAds = true;
        (Player.UserBonusman.Bonus, Player.UserBonusman.Amount) =
            (new Bonus { BonusId = 5, BonusType = BonusType.DamageBuff, BaseAmount = 1, WaveCount = 3 }, 1);
        var panel = Views.BonusmanPanelView.Shown();
        panel.Init();
        game.Run(1.5f);
        game.Tap(panel.BtnWatchAds);
        Assert.True(Views.EarnPanelView.IsShowing);
        return [("SELECT remain_wave FROM user_bonus WHERE bonus_type = 'DamageBuff'", 3)];
    }

    private (string Query, long Shown)[] WelcomePirate()
    {
        var unlock = Player.UserTowerUnlockDictionary.Values.First(unlock => !unlock.Unlocked);
        // Init unlocks the tower, so the form is looked up only afterwards.
        Views.GainPiratePanelView.Shown().Init(unlock.TowerId, null);
        var form = Player.GetUserTowerGroupByTowerId(unlock.TowerId)!.CurrentUserTower!;
        // Level and pieces are folded into one number so a single query covers both: level 2 with
        // 15 pieces gives 2015.
        return
        [
            ($"SELECT unlocked FROM user_tower_unlock WHERE tower_id = {unlock.TowerId}", 1),
            ($"SELECT gacha_level * 1000 + piece_count FROM user_tower WHERE tower_id = {form.TowerId}", form.GachaLevel * 1000 + form.PieceCount),
        ];
    }

    private (string Query, long Shown)[] Sweep()
    {
        const int PalaceMap = 14;
        // A played level and one key are what the sweep needs here; the key count is read again
        // afterwards, once it has been spent.
        Player.GetUserMap(PalaceMap)!.PlayedLevel = 12;
        Player.EarnKey(KeyType.IceKey, 1);
        var confirm = Views.SweepChallengeConfirmPanelView.Shown();
        confirm.Init(PalaceMap);
        confirm.OnBtnSweepClick();
        Assert.True(Views.SweepResultPanelView.IsShowing);
        return [Coins(), ("SELECT ice_key FROM user_data", Player.GetKey(KeyType.IceKey))];
    }

    private (string, long) Gems() => ("SELECT user_gem FROM user_data", Player.UserData.UserGem);

    private (string, long) Coins() => ("SELECT user_coin FROM user_data", Player.UserData.UserCoin);
}
