/*
 * Closes each non-null panel that ViewManager exposes as a property, in a new player's game, then
 * steps a frame to surface late failures.
 */
namespace Velgrith.Game.Tests;

public sealed class PanelCloseTests
{
    [Fact]
    public void EveryPanelCanBeClosedWithoutHavingBeenOpened()
    {
        using var game = PreparedPlayers.Start(PlayerState.New);
        foreach (var property in typeof(ViewManager).GetProperties()
            .Where(it => it.PropertyType.IsAssignableTo(typeof(BasePanelView))))
            ((BasePanelView?)property.GetValue(SC.Resolve<ViewManager>()))?.Close();
        game.Step();
    }
}
