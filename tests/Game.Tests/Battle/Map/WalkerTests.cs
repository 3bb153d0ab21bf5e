/*
 * Checks the visitors who walk in to trade: the full visit of the salesman, and the key seller
 * sent home by the floor banner. The tests set a visitor's action, run the game, and read its
 * record and position to see how far the visit has come.
 */
namespace Velgrith.Game.Tests;

public sealed class WalkerTests : MapFixture
{
    private Vector2 Entrance => Map.WaypointDict[MapSpot.NpcEntrance].Position;

    [Theory]
    [InlineData(NpcActionType.Leave, NpcAnimationType.Walk)]
    [InlineData(NpcActionType.LeaveSadly, NpcAnimationType.WalkSad)]
    public void TheSalesmanWalksInIsGreetedOpensHisDialogAndWalksOut(string farewell, string gait)
    {
        StartQuietWave();
        var (walker, record) = (Map.SalesmanView!, Game.Player.UserSalesman);
        Game.Player.EarnCoin(1_000_000);
        Game.Player.UpdateGameAction(GameActionType.WaitForNpc);
        Assert.True(Game.Player.UpdateSalesmanAction(NpcActionType.Come));

        // The greeting must be seen before the visit becomes active, so the two waits cannot be
        // swapped.
        Game.RunUntil(() => Map.GetPlayerAnimationName() == PlayerAnimationType.SalesmanEnter);
        Game.RunUntil(() => record.ActionType == NpcActionType.Active);
        Assert.True(Game.Views.IsShowing<SalesmanPanelView>());
        Assert.True(walker.Position.DistanceTo(Map.WaypointDict[MapSpot.NpcSpot].Position) < 0.01f);

        Game.Views.SalesmanPanelView.Close();
        Game.Player.UpdateSalesmanAction(farewell);
        Assert.Equal(gait, walker.Animator.CurrentAnimation);
        // The cooldown begins only once the walk out is over, so the walker must already stand at
        // the entrance.
        Game.RunUntil(() => record.ActionType == NpcActionType.Cooldown);
        Assert.True(walker.Position.DistanceTo(Entrance) < 0.01f);
    }

    [Fact]
    public void TheFloorBannerSendsAVisitorHomeWhileItCoversTheMap()
    {
        StartQuietWave();
        Game.Player.UpdateKeySellerAction(NpcActionType.Come);
        Game.Run(2);
        var (banner, isOver) = (Game.Views.CosmicWaveAnimationView, false);
        banner.Show(true);
        banner.PlayAnimation(12, () => isOver = true);

        // The checks fall at 2.4, 3.65 and 3.85 seconds of the banner. The seller is still coming
        // at the first, is home at the second while the banner plays on, and the callback has run
        // by the third.
        Game.Run(2.4f);
        Assert.Equal(NpcActionType.Come, Game.Player.UserKeySeller.ActionType);
        Game.Run(1.25f);
        Assert.Equal((NpcActionType.Cooldown, false), (Game.Player.UserKeySeller.ActionType, isOver));
        Assert.True(Map.KeySellerView!.Position.DistanceTo(Entrance) < 0.01f);
        Game.Run(0.2f);
        Assert.True(isOver);
    }
}
