/*
 * Plays the summon screen's side panels in a headless game, from choosing a mythical tower to the
 * event banners and the road cell. The tests write the player's state through Data, Player or
 * Events, open a panel with Shown().Init(...), and then move time on with Game.Run. State has to
 * be in place before Init in these tests, and a tap follows only after the entrance has run.
 * Results are read back from the same player state and from the panel's own elements.
 */
namespace Velgrith.Game.Tests;

public sealed class SummonSidePanelTests : SummonFixture
{
    private const float Entrance = 0.4f;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the stones and counts that one test
    /// writes don't reach the next.
    /// </summary>
    public SummonSidePanelTests() => Start(PlayerState.Late);

    private static ServerEventService Events => SC.Resolve<ServerEventService>();

    [Fact]
    public void ChoosingAMythicalTowerSpendsOneStoneOfSeveral()
    {
        Data.UserSuperMythicalStone = 3;
        OpenScreen();
        Game.Tap(SummonScreen.SuperMythicalContainer);
        Game.Run(Entrance);
        Game.Tap(Game.Views.SuperMythicalSummonPanelView.BtnLeft);
        Game.Tap(Game.Views.SuperMythicalSummonPanelView.BtnChoose);
        SkipAndConfirm();
        // One tap on BtnLeft must lead to the last mythical line in the dictionary's order, which
        // is the tower expected here.
        var last = Player.UserTowerGroupDictionary.Values.Last(line => line.Rarity == TowerRarity.Mythical);
        Assert.Equal((2, true, false), (Data.UserSuperMythicalStone, last.IsOwned, Game.Views.HavePanelPopup()));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void AnUltraTowersBarFollowsItsStones(float shareHeld, float fill)
    {
        var family = FirstOf(TowerRarity.Ultra);
        // The cast drops fractions, so the exact comparison with 0.5 relies on an even
        // NextPieceCount. Holding twice the needed stones must still fill the bar only to 1.
        Player.GetUserCurrency(family.UltraCurrencyId)!.Amount = (int)(family.NextPieceCount * shareHeld);
        Game.Views.AscendPanelView.Shown().Init(family);
        Assert.Equal(fill, Game.Views.AscendPanelView.GachaLevelProgress.FillAmount);
    }

    [Fact]
    public void TheBannersCountDownAndCloseWhenTheirEventsAreOver()
    {
        // ToList takes a snapshot, because the loop replaces elements of the list it walks.
        foreach (var (index, info) in Events.ActiveMythicalEventList.ToList().Index())
        {
            Events.ActiveMythicalEventList[index] = new EventInfo(
                info.UserEvent, info.ServerEventInfo with { EndTime = Events.GetServerTime() + 5 });
        }

        var closes = 0;
        var panel = Game.Views.MythicalSummonBannerPanelView.Shown();
        panel.Init(() => closes++);
        Assert.Equal("Ends in 5s", panel.TopBanner.EndsInText.Text);
        // After 2.01 of the 5 seconds the label reads 3s; the next 4 seconds pass the end, which
        // closes the panel and calls back once.
        Game.Run(2.01f);
        Assert.Equal(("Ends in 3s", 0), (panel.TopBanner.EndsInText.Text, closes));
        Game.Run(4);
        Assert.Equal((false, 1), (panel.IsShowing, closes));
    }

    [Fact]
    public void FollowingPaysOnlyTheFirstTime()
    {
        OnlineSettings.Set("link.instagram", "https://velgrith.example/instagram");
        var stones = Data.UserMythicalStone;
        var panel = Game.Views.MythicalSummonBannerPanelView.Shown();
        panel.Init(null);
        Game.Run(Entrance);
        Game.Tap(panel.BtnFollow);
        Game.Back();
        Game.Tap(panel.BtnFollow);
        // Two taps were made, so a second payment would show as 10 more stones instead of 5.
        Assert.Equal((stones + 5, false), (Data.UserMythicalStone, panel.FreeGemSpeechCloudContainer.Active));
    }

    [Fact]
    public void TheFreeSummonGivesTheChosenTowerAndKeepsTheRestOfTheCount()
    {
        // Seven above the maximum: the free summon takes the maximum off and must leave 7, not 0.
        Data.PitySummonCount = Player.GetConfigInt(GeneralConfigKey.MaxPitySummonCount) + 7;
        Game.Views.SelectMythicalPityTowerPanelView.Shown().Init(() =>
            Game.Views.FreeMythicalPitySummonPanelView.Shown().Init(null));
        Game.Run(Entrance);
        Game.Tap(Game.Views.SelectMythicalPityTowerPanelView.Grid.GetInBranch<Button>()!);
        Game.Run(Entrance);
        Game.Tap(Game.Views.FreeMythicalPitySummonPanelView.BtnSummon);
        SkipAndConfirm();
        Assert.Equal((7, Events.MythicalTowerList[0]), (Data.PitySummonCount, Results.Results[0].UserTower.TowerId));
    }

    [Fact]
    public void ARoadCellCallsBackOnlyForItsLastAnimation()
    {
        var road = Player.GetEventSummoningRewardGroup(Events.ActiveMythicalEventList[0].EventId);
        var step = road.UserEventSummoningRewardList[0];
        var cell = Game.Views.CanvasUI.Add(new SummonRoadCurrencyElementView());
        cell.Init(step, road, 0);
        var ended = new List<string>();
        cell.StartEarnAnimation(() => ended.Add("interrupted"));
        Game.Run(1);
        // Starting the unlock cuts the earn animation off after one second, and the callback of
        // the interrupted one must stay silent.
        cell.StartUnlockAnimation(() => ended.Add("unlock"));
        Game.Run(0.7f);
        Assert.True(cell.BtnClaim.IsLive);

        // The step is marked owned before the last animation, so the cell must end with the owned
        // image and without its claim button.
        step.Owned = true;
        cell.StartEarnAnimation(() => ended.Add("earn"));
        Game.Run(1.9f);
        Assert.Equal(["unlock", "earn"], ended);
        Assert.Equal((true, false), (cell.ImageOwned.IsLive, cell.BtnClaim.IsLive));
    }
}
