/*
 * Plays the ways into a challenge from the hub's challenge tab: for a key, for free, by a sweep,
 * and back into a zodiac run. Tests put the player's records in place, open the tab through
 * OpenChallenges, tap a card by its map type and then press a button of the panel that answers.
 * Keys, stones and the current map are read before the press, so the checks compare against the
 * player's own state and not against fixed amounts.
 */
namespace Velgrith.Game.Tests;

public sealed class ChallengeEntryTests : IDisposable
{
    private const int ShrineMap = 7;
    private const int PalaceMap = 14;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    private IUserService Player => game.Player;

    private UserData Data => Player.UserData;

    private SelectMap2PanelView Hub => game.Views.SelectMap2PanelView;

    private long IceStones => Player.GetCurrencyAmount(CurrencyType.EvoGemIce);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChallengeCardLeadsThroughItsDifficultyToTheMapForOneKey()
    {
        OpenChallenges();
        var keys = Player.GetKey(KeyType.PowerKey);
        TapCard(MapType.Element);
        var chooser = game.Views.ChallengeChooseDifficultPanelView;
        Assert.Equal((true, MapDifficult.Normal), (chooser.IsShowing, chooser.CurrentDifficult));

        game.Tap(chooser.BtnStartChallenge);
        game.Run(1.5f);
        // One key is gone, the run stands on the shrine's map, and both the chooser and the hub
        // behind it have closed.
        Assert.Equal((ShrineMap, keys - 1, false, false), (Data.CurrentMapId, Player.GetKey(KeyType.PowerKey), chooser.IsShowing, Hub.IsShowing));
    }

    [Fact]
    public void TheMasterGardenStartsItsFirstWaveWithoutTowerSetup()
    {
        OpenChallenges();
        TapCard(MapType.MasterChallenge);
        game.Tap(game.Views.ChallengeChooseDifficultPanelView.BtnStartChallenge);
        game.Run(1.5f);
        Assert.Equal(MapType.MasterChallenge, Player.CurrentMapType);
        Assert.NotEqual(MenuType.TowerSetup, game.Views.MainMenuView.CurrentMenuType);
        Assert.NotEqual(GameActionType.TowerSetup, Data.ActionType);
    }

    [Fact]
    public void TheZodiacCardDuringAZodiacRunOnlyGoesBackToIt()
    {
        // The run is put on the current season and its map before the hub is initialised, so the
        // card's button finds the player already in that run: it closes the hub and the lobby
        // stays away.
        var season = SC.Resolve<KRVZodiacSerice>().GetCurrentZodiacSeason()!;
        (Data.CurrentZodiacSeasonId, Data.CurrentMapId) = (season.SeasonId, season.ZodiacSeason.MapId);
        Hub.Shown().Init(true);
        game.Step();
        game.Tap(Hub.EventTag.Btn);
        game.Tap(Hub.ZodiacElementView.BtnEnter);
        Assert.Equal((false, false), (Hub.IsShowing, game.Views.IsShowing<ZodiacLobbyPanelView>()));
    }

    [Fact]
    public void AChallengeOfLevelsIsPlayedOnForFree()
    {
        // With level 4 as the best one played, the free challenge goes on at level 5 and the key
        // count stays the same.
        Player.GetUserMap(PalaceMap)!.PlayedLevel = 4;
        OpenChallenges();
        var keys = Player.GetKey(KeyType.IceKey);
        TapCard(MapType.Ice);
        game.Tap(game.Views.SweepChallengePanelView.BtnFreeChallenge);
        game.Run(1.5f);
        Assert.Equal((PalaceMap, 5, keys), (Data.CurrentMapId, Data.CurrentMapLevel, Player.GetKey(KeyType.IceKey)));
    }

    [Fact]
    public void ASweepPaysTheBestLevelForAKeyAndLeavesTheRunAsItWas()
    {
        Player.GetUserMap(PalaceMap)!.PlayedLevel = 12;
        OpenChallenges();
        var (keys, stones, mapId) = (Player.GetKey(KeyType.IceKey), IceStones, Data.CurrentMapId);
        TapCard(MapType.Ice);
        game.Tap(game.Views.SweepChallengePanelView.BtnSweep);
        var confirm = game.Views.SweepChallengeConfirmPanelView;
        game.TapText(game.Player.GetUIText("SweepText"));
        Assert.Equal((false, true), (confirm.Active, game.Views.IsShowing<SweepResultPanelView>()));
        // The sweep costs one key but leaves the best level at 12 and the current map untouched,
        // since no run is started.
        Assert.Equal((keys - 1, 12, mapId), (Player.GetKey(KeyType.IceKey), Player.GetUserMap(PalaceMap)!.PlayedLevel, Data.CurrentMapId));
        Assert.True(IceStones > stones);

        // Closing the result brings the confirm panel back, with the key count already lowered by
        // one.
        game.TapText(game.Player.GetUIText("OkText"));
        Assert.Equal((true, $"{keys - 1}"), (confirm.IsShowing, confirm.TextKey.Text));
    }

    [Fact]
    public void ASweepWithoutAKeyGrantsNothingAndSaysWhenKeysReturn()
    {
        Player.GetUserMap(PalaceMap)!.PlayedLevel = 12;
        OpenChallenges();
        Data.IceKey = 0;
        var stones = IceStones;
        var confirm = game.Views.SweepChallengeConfirmPanelView;
        // The confirm panel is opened directly for the palace once the keys are at zero, so the
        // refusal is that of the sweep button itself.
        confirm.Shown().Init(PalaceMap);
        confirm.OnBtnSweepClick();
        Assert.Equal((true, stones, false), (game.Views.IsShowing<NotEnoughKeyPanelView>(), IceStones,
            game.Views.IsShowing<SweepResultPanelView>()));
    }

    private void OpenChallenges()
    {
        Hub.Shown().Init(false);
        game.Step();
        game.Tap(Hub.AdvTag.Btn);
    }

    /// <summary>
    /// First throws when no card has the type, so a missing card fails the test here and not at a
    /// later check.
    /// </summary>
    private void TapCard(string mapType) => game.Tap(Hub.AdvCards.First(card => card.CurrentMapType == mapType).TextMapName);
}
