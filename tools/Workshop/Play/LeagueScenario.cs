namespace Velgrith.Workshop;

/// <summary>
/// A player of a few weeks finds his way round the league on the first of the month: he reads how it works, gives his line
/// of the table a name of his own, looks over his spirits as the league counts them, buys a good of the league shop, and
/// on the league's map trades a recycle token for the upgrade coins that last month's league levels cost. He leaves each
/// screen by its own way out, and pays only for the good and the reset.
/// </summary>
internal sealed class LeagueScenario : IScenario
{
    private const string NewName = "Tidewalker";
    private const int RaisedLevel = 6;

    public string Name => "league";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var start = game.UtcNow;
        FarAlong.Start(game, closedFor: new DateTime(start.Year, start.Month, 1, 1, 0, 0, DateTimeKind.Utc).AddMonths(1) - start);

        var lobby = player.Open(game.Views.PvpLobbyPanelView, "the league", () => game.Views.HUDView.PvpButton);
        ScriptedPlayer.Expect(lobby.UserPvpSeason != null && game.Views.PvpMainPanelView.IsLive,
            "The league opened with no season running.");
        RaiseInTheLeague(game);
        var views = game.Views;
        lobby = player.Open(views.PvpLobbyPanelView, "the league again", () => views.HUDView.PvpButton);
        var howTo = HowTo(player);
        var name = Rename(player);
        var towers = Towers(player, lobby);
        var good = Shop(player, lobby);
        var reset = Reset(player, lobby);
        return $"{howTo}; {name}; {towers}; {good}; {reset}";
    }

    /// <summary>His first runs of the season raised one of his spirits a few league levels.</summary>
    private static void RaiseInTheLeague(HeadlessGame game)
    {
        var raised = game.Player.UserTowerSlotList.First(slot => slot.UserTowerGroup != null).UserTowerGroup!.CurrentUserTower!;
        raised.SeasonLevel = RaisedLevel;
        UserTowerDao.Save(raised);
        game.Player.CommitDatabase();
        game.Restart();
        game.RunToMainScreen();
    }

    private static string HowTo(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        var howTo = player.Open(views.PvpHowToPanelView, "how the league works", () => views.PvpMainPanelView.BtnInfo);
        var words = howTo.FindAll<KeyedLabel>().Count(label => label.IsLive && label.Text != "");
        ScriptedPlayer.Expect(words > 1, "The league's how-to says nothing.");
        player.Leave(howTo, "how the league works");
        return $"the how-to read ({words} texts)";
    }

    /// <summary>He clears the name he was given, types his own, and finds it on his line of the table.</summary>
    private static string Rename(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        var dialog = player.Open(views.PvpChangeNamePanelView, "the name of his line",
            () => views.PvpMainPanelView.BtnChangeName);
        var given = dialog.InputName.Text;
        player.TapWhenShown(() => dialog.InputName, "the name field");
        for (var letters = 0; letters < given.Length; letters++)
            game.Press(Key.Backspace);
        game.Type(NewName);
        ScriptedPlayer.Expect(dialog.InputName.Text == NewName,
            $"The name field holds \"{dialog.InputName.Text}\" after he typed {NewName}.");
        player.Leave(dialog, "the name of his line", () => ScriptedPlayer.ButtonSaying(dialog, "LeagueChangeNameConfirmText"));
        ScriptedPlayer.Expect(game.Player.UserPvpSelfPlayer.Name == NewName,
            $"His line is still named {game.Player.UserPvpSelfPlayer.Name}.");
        return $"renamed from {given} to {NewName}";
    }

    private static string Towers(ScriptedPlayer player, PvpLobbyPanelView lobby)
    {
        var views = player.Game.Views;
        var page = player.Open(views.PvpTowerPanelView, "his spirits in the league", () => lobby.BtnTower);
        var owned = player.Game.Player.UserTowerGroupDictionary.Values.Count(line => line.GachaLevel > 0);
        var counted = page.FindAll<TowerCollectionElementView>().Count(card => card.GachaLevel > 0);
        ScriptedPlayer.Expect(counted == owned, $"The league's spirit page counts {counted} of his {owned} spirits.");
        return $"{owned} spirits on the league's page";
    }

    /// <summary>He buys the first good he can pay for with league coins, and it is marked sold.</summary>
    private static string Shop(ScriptedPlayer player, PvpLobbyPanelView lobby)
    {
        var game = player.Game;
        var views = game.Views;
        var shop = player.Open(views.PvpStorePanelView, "the league shop", () => lobby.BtnStore);
        const string currency = CurrencyType.PvpShopCoin;
        var row = shop.ElementList.FirstOrDefault(row => row.IsLive && row.UserPvpStoreProduct is { Purchased: false } slot
            && game.Player.CanSpendCurrency(currency, slot.TrophyCoinCost))
            ?? throw new PlayStall("The league shop has no good that he can pay for.");
        var slot = row.UserPvpStoreProduct!;
        var (price, before) = (slot.TrophyCoinCost, game.Player.GetCurrencyAmount(currency));
        var confirm = player.Open(views.PvpStoreConfirmPanelView, "the good's confirmation",
            () => row.FindAll<Button>().FirstOrDefault());
        ScriptedPlayer.Expect(confirm.UserPvpStoreProduct == slot, "The confirmation asks about another good.");
        player.Leave(confirm, "the good's confirmation", () => ScriptedPlayer.ButtonSaying(confirm, "BuyText"));
        player.Acknowledge();
        ScriptedPlayer.Expect(slot.Purchased && row.PurchasedMark.IsLive
            && game.Player.GetCurrencyAmount(currency) == before - price,
            $"Buying the good for {price} {currency} left it unsold or took {before - game.Player.GetCurrencyAmount(currency)}.");
        return $"{slot.Amount} {slot.Currency} bought for {price} league coins";
    }

    /// <summary>On the league's map, while he places his spirits, he resets his league levels for what they cost.</summary>
    private static string Reset(ScriptedPlayer player, PvpLobbyPanelView lobby)
    {
        var game = player.Game;
        var views = game.Views;
        player.TapWhenShown(() => lobby.BtnMain, "the league's main page");
        player.TapWhenShown(() => views.PvpMainPanelView.BtnFreeStart, "a free league run");
        ScriptedPlayer.Expect(game.Player.CurrentMapType == MapType.BattlePass, "The free run did not lead to the league's map.");
        var reset = player.Open(views.PvpResetLevelPanelView, "the reset of league levels",
            () => views.MainMenuView.BattlePassContainer);
        var back = game.Player.GetTotalPvpUpgradeCoinBack();
        var data = game.Player.UserData;
        var (coins, tokens) = (data.UserPvpUpgradeCoin, data.UserRecycleToken);
        ScriptedPlayer.Expect(back > 0 && reset.TextCoinBack.Value.Text.Contains($"{back}"),
            $"The reset shows \"{reset.TextCoinBack.Value.Text}\" where it gives back {back} upgrade coins.");
        player.Leave(reset, "the reset of league levels", () => ScriptedPlayer.ButtonSaying(reset, "LeagueResetConfirmText"));
        ScriptedPlayer.Expect(data.UserPvpUpgradeCoin == coins + back && data.UserRecycleToken == tokens - 1
            && game.Player.GetTotalPvpUpgradeCoinBack() == 0,
            $"The reset gave back {data.UserPvpUpgradeCoin - coins} upgrade coins for {tokens - data.UserRecycleToken} tokens, "
            + $"not {back} for one.");
        return $"his league levels reset for a recycle token, {back} upgrade coins back";
    }
}
