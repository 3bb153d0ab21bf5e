/*
 * Checks how the overlay manager keeps its list of windows and places them on the screen. Objects
 * join through Register, by a method marked with DevGUICallBack, or as components when they are
 * attached and enabled. Tools with an equal label share one entry in mWinTask, which lives until
 * its last draw task goes. The fixture sets the scale to one, so the positions here are plain
 * screen units.
 */
namespace Velgrith.Game.Tests;

public class DevManagerTests : OverlayFixture
{
    [Fact]
    public void AnObjectWithNothingToDrawIsRefusedAWindow()
    {
        Game.ExpectError("Can't register as DevGUI member");
        Manager.Register(new object());

        Assert.Empty(Manager.mWinTask);
    }

    [Fact]
    public void ToolsOfOneLabelShareAWindowUntilTheLastOneLeaves()
    {
        var (first, second) = (new SharedTool(), new SharedTool());
        Manager.Register(first);
        Manager.Register(second);
        Assert.Equal(2, Assert.Single(Manager.mWinTask).drawTask.Count);

        Manager.UnRegister(first);
        // Leaving removes just the draw task of that target, so the shared window stays open for
        // the second tool.
        Assert.Same(second, Assert.Single(Assert.Single(Manager.mWinTask).drawTask).target);

        Manager.UnRegister(second);
        Assert.Empty(Manager.mWinTask);
    }

    [Fact]
    public void AToolComponentHasAWindowWhileItIsEnabled()
    {
        var console = Overlay.Attach(new DevConsole());
        Assert.Equal(nameof(DevConsole), Manager.GetWindowTask(console)?.label);
        Assert.False(Manager.GetWindowTask(console)!.visible);

        console.Enabled = false;
        Assert.Null(Manager.GetWindowTask(console));
    }

    [Fact]
    public void AVisibleWindowLeftWithoutTargetsGoesAtTheNextPass()
    {
        var tool = new SharedTool();
        Manager.Register(tool);
        var window = Manager.mWinTask[0];
        window.visible = true;
        Manager.Show();
        // Clearing the target bypasses UnRegister, as if the tool had vanished. The window
        // therefore stays in the list until a later pass over the visible windows finds it empty.
        window.drawTask[0].target = null;
        Game.Step(2);

        Assert.Empty(Manager.mWinTask);
    }

    /// <summary>
    /// The dock takes 75 units on its side. With a height of 1136 and a window of 300, the lowest
    /// top edge is 836 under a top dock and 761 above a bottom one. The negative x of -20 becomes 0
    /// in all four cases.
    /// </summary>
    [Theory]
    [InlineData(DevManager.DockAlign.top, -50, 75)]
    [InlineData(DevManager.DockAlign.bottom, -50, 0)]
    [InlineData(DevManager.DockAlign.top, 5000, 1136 - 300)]
    [InlineData(DevManager.DockAlign.bottom, 5000, 1136 - 300 - 75)]
    public void AWindowStaysOnTheScreenAndOffTheDock(DevManager.DockAlign dock, float y, float expected)
    {
        Manager.devSetting.dockAlign = dock;

        var clamped = Manager.ClampToScreen(new GuiRect(-20, y, 200, 300));

        Assert.Equal((0f, expected), (clamped.X, clamped.Y));
    }

    [Fact]
    public void AMarkWithLeftMinusOneCentresTheWindowOnTheScreen()
    {
        Manager.Register(new CentredTool());

        Assert.Equal((Screen.Width - 200) / 2f, Manager.mWinTask[0].position.X);
    }

    [Fact]
    public void TheKeyShowsTheDockAndTheDockSwitchRemembersAWindow()
    {
        Manager.Register(new SharedTool());
        Game.Press(Key.ScrollLock);
        Assert.True(Manager.visible);

        Game.Step();
        // The tap needs the dock on screen, hence the step after the key press. The point lies on
        // the switch of the first window, and the choice is stored under the label "Shared".
        Game.Tap(TopLeft(30, 48));

        Assert.True(Manager.mWinTask[0].visible);
        Assert.True(DevManager.CheckLastPrefsVisible("Shared"));
    }

    private sealed class SharedTool
    {
        [DevGUICallBack("Shared")]
        public void Draw() => GuiLayout.Label("shared");
    }

    private sealed class CentredTool
    {
        [DevGUICallBack("Centred", width: 200, height: 100, left: -1)]
        public void Draw() => GuiLayout.Label("centred");
    }
}
