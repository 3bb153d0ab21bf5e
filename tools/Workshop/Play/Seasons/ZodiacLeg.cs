using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>
/// The zodiac sky: he enters the season's map from the hub and plays a run, is paid the run's experience and stardust
/// once, reads today's moon in the calendar, the guide and the twelve spirits, buys a good in the stardust shop, claims a
/// free step of the star road, buys the gold pass and claims its gold step, and comes back the next morning to fresh
/// entries and a fresh shop. Nothing pays twice, a second tap included, and with the backend unreachable the sky says so
/// and keeps what he has.
/// </summary>
internal sealed class ZodiacLeg : ISeasonLeg
{
    private const float MostRunMinutes = 40;

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var ledger = new Ledger(game);
        OpenLobby(player);
        var season = game.Views.ZodiacLobbyPanelView.UserZodiacSeason;
        var (stardust, level) = PlayRun(player, ledger);
        ReadTheSky(player, ledger);
        var good = BuyGood(player, ledger);
        var step = ClaimFreeStep(player, ledger);
        var pass = BuyGoldPass(player, ledger);
        player.CloseAll();

        var shelf = NormalShelf(game);
        ComeBackAt(game, game.UtcNow.Date.AddDays(1).AddMinutes(5));
        OpenLobby(player);
        var lobby = game.Views.ZodiacLobbyPanelView;
        season = lobby.UserZodiacSeason;
        if (!lobby.BtnFreeStart.IsLive || season.FreeEntryCount != 0)
            throw new PlayStall("The next morning the lobby offers no fresh free entries.");
        if (NormalShelf(game).SequenceEqual(shelf))
            throw new PlayStall("The next morning the stardust shop still has yesterday's goods.");
        player.CloseAll();

        Offline(player, ledger, season.Level);
        player.CloseAll();
        return $"zodiac: a run for {stardust} stardust to level {level}, the calendar, guide and spirits read, {good}, {step}, {pass}; a new day's entries and goods";
    }

    /// <summary>A free entry, a run to its end, and the result's gains played in the lobby without paying again.</summary>
    private static (long Stardust, int Level) PlayRun(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        var views = game.Views;
        var season = views.ZodiacLobbyPanelView.UserZodiacSeason;
        var before = game.Player.UserData.UserZodiacShopCoin;
        player.TapWhenShown(() => views.ZodiacLobbyPanelView.BtnFreeStart, "the lobby's free entry");
        if (game.Player.CurrentMapType != MapType.Zodiac || season.FreeEntryCount != 1)
            throw new PlayStall("The free entry did not lead to the season's map, counted once.");
        player.PlayUntil(() => views.IsShowing<FinishZodiacMapPanelView>(), "the end of a zodiac run", MostRunMinutes);

        var data = game.Player.UserData;
        var held = data.CurrentWave - 1 + (data.ActionType == GameActionType.FinishMap ? 1 : 0);
        var reward = held >= 1 ? game.Player.GetZodiacBattleReward(held) : null;
        var buff = game.Player.GetActiveZodiacCalendar()?.ZodiacDailyBuff;
        var stardust = (reward?.ShopCoin ?? 0) * (buff == ZodiacDailyBuff.DoubleShopCoin ? 2 : 1);
        // The battle itself spends and loots other currencies; the season pays only stardust.
        if (data.UserZodiacShopCoin - before != stardust)
            throw new PlayStall($"A zodiac run that held {held} waves paid {data.UserZodiacShopCoin - before} stardust instead of {stardust}.");

        var afterRun = ledger.Take();
        var (level, exp) = (season.Level, season.Exp);
        player.TapWhenShown(() => ContinueButton(views), "the run's continue button");
        player.Game.Run(3);
        if (!views.ZodiacLobbyPanelView.IsLive || views.ZodiacLobbyPanelView.ZodiacLevelAnimationElementView.IsAnimate)
            throw new PlayStall("Continuing after a zodiac run did not lead back to the lobby with its gains played.");
        ledger.Expect(afterRun, [], "the gains played in the lobby");
        if ((season.Level, season.Exp) != (level, exp))
            throw new PlayStall("Playing the gains in the lobby changed the season's level.");
        return (stardust, level);
    }

    /// <summary>
    /// The calendar's day of today, the meaning of its moon, the guide's pages and the twelve spirits, all from the lobby's
    /// tiles.
    /// </summary>
    private static void ReadTheSky(ScriptedPlayer player, Ledger ledger)
    {
        var views = player.Game.Views;
        var before = ledger.Take();
        player.TapWhenShown(() => views.ZodiacLobbyPanelView.BtnCalender, "the zodiac calendar");
        var calendar = views.ZodiacCalendarPanelView;
        var today = calendar.ElementViewList.FirstOrDefault(cell => cell.Active && cell.ImageToday.Active)
            ?? throw new PlayStall("The zodiac calendar shows no day as today.");
        player.TapWhenShown(() => today.ImageMoon.GetInAncestors<Button>(), "the moon of today");
        if (!calendar.CalendarDetailPanel.Active || string.IsNullOrEmpty(calendar.TextDetail.Text))
            throw new PlayStall("Tapping today's moon explains nothing.");
        player.TapWhenShown(() => calendar.CalendarDetailPanel.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green),
            "the explanation's OK");
        player.TapWhenShown(() => calendar.FindAll<PageFrame>().First().CloseButton, "the calendar's close button");

        player.TapWhenShown(() => views.ZodiacLobbyPanelView.BtnInfo, "the zodiac guide");
        var info = views.ZodiacInfoPanelView;
        if (info.ImageInfoBg.Any(page => page.Sprite == null))
            throw new PlayStall("A page of the zodiac guide has no picture.");
        player.TapWhenShown(() => info.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green), "the guide's OK");

        player.TapWhenShown(() => views.ZodiacLobbyPanelView.BtnCollection, "the zodiac spirits");
        var collection = views.ZodiacCollectionPanelView;
        var season = views.ZodiacLobbyPanelView.UserZodiacSeason;
        if (!collection.ElementViewList[season.SeasonId - 1].ImageTower.Active)
            throw new PlayStall("The zodiac spirits hide the spirit of the season he is playing.");
        player.TapWhenShown(() => collection.FindAll<PageFrame>().First().CloseButton, "the spirits' close button");
        if (views.IsShowing<ZodiacCalendarPanelView>() || views.IsShowing<ZodiacInfoPanelView>()
            || views.IsShowing<ZodiacCollectionPanelView>() || !views.ZodiacLobbyPanelView.SummonerAnimationContainer.Active)
            throw new PlayStall("The calendar, the guide and the spirits did not give the lobby back with its keeper.");
        ledger.Expect(before, [], "reading the calendar, the guide and the spirits");
    }

    /// <summary>The cheapest good he can pay for; a second confirmation of the same good buys nothing.</summary>
    private static string BuyGood(ScriptedPlayer player, Ledger ledger)
    {
        var views = player.Game.Views;
        player.TapWhenShown(() => views.ZodiacLobbyPanelView.BtnShop, "the stardust shop");
        var shop = views.ZodiacShopPanelView;
        var cell = shop.NormalItemList.Where(cell => cell.UserZodiacShopItem is { Purchased: false } slot && !slot.IsCharm())
            .MinBy(cell => cell.UserZodiacShopItem!.StardustCost)
            ?? throw new PlayStall("The stardust shop has no good of a currency on sale.");
        var slot = cell.UserZodiacShopItem!;
        var before = ledger.Take();
        player.TapWhenShown(() => cell.BtnClick, "a good of the stardust shop");
        player.TapWhenShown(() => shop.ConfirmPurchasePanel.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green),
            "the purchase's confirmation");
        player.Acknowledge();
        shop.OnBtnBuyCB(cell);
        shop.OnBtnConfirmPurchaseClick();
        player.Acknowledge();
        ledger.Expect(before, [(slot.ItemType, slot.Amount), (CurrencyType.ZodiacShopCoin, -slot.StardustCost)], "a good of the stardust shop");
        if (!slot.Purchased || cell.BtnClick!.Active)
            throw new PlayStall("A good bought in the stardust shop is not shown as sold.");
        player.TapWhenShown(() => shop.FindAll<PageFrame>().First().CloseButton, "the shop's close button");
        return $"{slot.Amount} {slot.ItemType} for {slot.StardustCost} stardust";
    }

    /// <summary>The first free step, claimed by its button and once more by a second tap that comes too late.</summary>
    private static string ClaimFreeStep(ScriptedPlayer player, Ledger ledger)
    {
        var views = player.Game.Views;
        player.TapWhenShown(() => views.ZodiacLobbyPanelView.BtnReward, "the star road");
        var road = views.ZodiacRewardRoadPanelView;
        player.Game.Run(3);
        var row = road.ElementViewList[0];
        var design = row.UserZodiacSeasonReward!.ZodiacSeasonReward;
        var before = ledger.Take();
        player.TapWhenShown(() => row.BtnRewardClaim, "the first step's free reward");
        row.OnBtnRewardCliamClick();
        player.Acknowledge();
        ledger.Expect(before, [(design.RewardType, design.RewardValue)], "the first free step of the star road");
        if (!row.ImageRewardTick.Active)
            throw new PlayStall("A claimed step of the star road shows no tick.");
        return $"{design.RewardValue} {design.RewardType} from the road";
    }

    /// <summary>The gold pass from the road's button; its first gold step is the season's spirit in its gold skin.</summary>
    private static string BuyGoldPass(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        var views = game.Views;
        var road = views.ZodiacRewardRoadPanelView;
        var season = views.ZodiacLobbyPanelView.UserZodiacSeason;
        player.TapWhenShown(() => road.BtnActivate, "the gold pass button");
        var before = ledger.Take();
        LocalPlatform.Current.Store.NextOutcome = PurchaseOutcome.Success;
        player.TapWhenShown(() => views.ZodiacPackPanelView.BtnBuy, "the gold pass's price");
        player.Game.Run(2);
        if (!season.GoldPassOn || views.IsShowing<ZodiacPackPanelView>() || !road.GamePassActivatePanel.Active)
            throw new PlayStall("Buying the gold pass did not switch it on, close its popup and say so on the road.");
        player.TapWhenShown(() => road.GamePassActivatePanel.FindAll<GameButton>().FirstOrDefault(), "the gold pass notice");
        ledger.Expect(before, [], "buying the gold pass");

        var row = road.ElementViewList[0];
        var spirit = game.Player.GetUserTowerGroupByTowerId((int)row.UserZodiacSeasonReward!.ZodiacSeasonReward.BattlePassRewardValue)!;
        player.TapWhenShown(() => row.BtnBattlePassRewardClaim, "the first gold step");
        var copies = spirit.CurrentUserTower!.PieceCount;
        row.OnBtnBattlePassRewardClaimClick();
        player.PlayUntil(() => !views.IsShowing<EarnTowerOverlayView>(), "the end of the gold step's summon", 2);
        if (spirit.Skin != TowerSkin.Skin2 || spirit.CurrentUserTower!.PieceCount != copies || !row.ImageBattlePassRewardTick.Active)
            throw new PlayStall("The gold step did not give the season's spirit once, in its gold skin.");
        return $"the gold pass and {game.Player.GetTowerText(TowerTextType.Name, spirit.TowerId)} in gold";
    }

    /// <summary>
    /// Without a network there is no season to enter: the last run's result leads to the hub, whose card says so, and the
    /// season stays as it was.
    /// </summary>
    private static void Offline(ScriptedPlayer player, Ledger ledger, int level)
    {
        var game = player.Game;
        var before = ledger.Take();
        game.Restart();
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.RunToMainScreen(keeps: panel => panel is FinishZodiacMapPanelView);
        var views = game.Views;
        player.TapWhenShown(() => ContinueButton(views), "the last run's continue button");
        player.TapWhenShown(() => views.SelectMap2PanelView.EventTag, "the events tab");
        var card = views.SelectMap2PanelView.ZodiacElementView;
        if (views.IsShowing<ZodiacLobbyPanelView>() || card.BtnEnter.IsLive
            || card.TextCompleteMapX.Text != game.Player.GetUIText("NoSeasonText"))
            throw new PlayStall("Offline, the zodiac card does not say that there is no season to enter.");
        player.CloseAll();
        LocalPlatform.Current.SetOffline(false);
        ledger.Expect(before, [], "the zodiac sky offline");
        if (game.Player.GetCurrentPlayingZodiacSeason()?.Level != level)
            throw new PlayStall("Going offline changed the season's level.");
        game.Restart();
        game.RunToMainScreen();
    }

    /// <summary>From the last run's result, which a restart shows again, or else from the hub's zodiac card.</summary>
    private static void OpenLobby(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.Game.Run(0.5f);
        if (views.IsShowing<FinishZodiacMapPanelView>())
        {
            player.TapWhenShown(() => ContinueButton(views), "the last run's continue button");
        }
        else
        {
            OpenHubEvents(player);
            player.TapWhenShown(() => views.SelectMap2PanelView.ZodiacElementView.BtnEnter, "the zodiac card");
        }

        if (!player.Game.Views.ZodiacLobbyPanelView.IsLive)
            throw new PlayStall("The zodiac card did not open the season's lobby.");
    }

    /// <summary>A lost run's result stands until the next run; its way on leads through its season's lobby to the hub.</summary>
    private static void OpenHubEvents(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.Game.Run(0.5f);
        if (views.TopPanel is FinishMapPanelView result)
        {
            player.TapWhenShown(() => result.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green), "the last run's way on");
            for (var presses = 0; presses < 3 && !views.IsShowing<SelectMap2PanelView>(); presses++)
            {
                player.Game.Back();
                player.Game.Run(0.5f);
            }
        }
        else
        {
            player.CloseAll();
            player.TapWhenShown(() => views.HUDView.CurrentWaveButton, "the map hub");
        }

        player.TapWhenShown(() => views.SelectMap2PanelView.EventTag, "the events tab");
    }

    private static GameButton? ContinueButton(ViewManager views) =>
        views.FinishZodiacMapPanelView.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green);

    private static List<(string, int, int)> NormalShelf(HeadlessGame game) =>
        [.. game.Player.UserZodiacNormalItemList.Select(slot => (slot.ItemType, slot.Amount, slot.StardustCost))];

    /// <summary>He closes the game and opens it again at that time, where the result of his last run greets him again.</summary>
    private static void ComeBackAt(HeadlessGame game, DateTime utc)
    {
        game.Restart(closedFor: utc - game.UtcNow);
        game.RunToMainScreen(keeps: panel => panel is FinishZodiacMapPanelView);
    }
}
