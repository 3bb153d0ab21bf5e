/*
 * Taps and drags a button through the headless game and checks which of its events fire, and in
 * what order. The constructor puts one button in a panel and has its handlers write to a shared
 * list; a test then changes the panel or the button and compares the list. Other tests cover what
 * the rest of the game sees of a tap, what the harness refuses and whether a tapped widget can be
 * collected.
 */
namespace Velgrith.Engine.Tests;

public class ButtonTests : UiTest
{
    private readonly List<string> events = [];
    private readonly Widget panel;
    private readonly Button button;

    public ButtonTests()
    {
        button = new Button(() => events.Add("click"), Block(50, 50)).Size(200, 80);
        button.PointerDown += () => events.Add("down");
        button.PointerUp += () => events.Add("up");
        button.PointerExit += () => events.Add("exit");
        panel = Canvas.Add(Stack(button));
    }

    [Theory]
    [InlineData("nothing", "down up click")]
    [InlineData("label over it", "down up click")]
    [InlineData("decoration over it", "down up click")]
    [InlineData("image over it", "")]
    [InlineData("faded cover", "")]
    [InlineData("lifted cover", "")]
    [InlineData("masked away", "")]
    [InlineData("scaled to nothing", "")]
    [InlineData("group off", "")]
    [InlineData("input off", "")]
    [InlineData("disabled", "down up")]
    [InlineData("hidden by the press", "down up")]
    public void WhatATapDoes(string obstacle, string expected)
    {
        // A cover blocks even when faded to 0, and one sent to the back still blocks if its order
        // is higher. A disabled button, or one hidden by its own press, hears the press and
        // release but gives no click. A name without an arm here falls to the last one and acts as
        // "nothing".
        Action arrange = obstacle switch
        {
            "label over it" => () => panel.Add(new Label("Text")),
            "decoration over it" => () => panel.Add(Stack(Block(300, 300)).PassInput()),
            "image over it" => () => panel.Add(new Image("app_icon")),
            "faded cover" => () => panel.Add(Block(300, 300).Faded(0)),
            "lifted cover" => () => panel.Add(Block(300, 300).Order(1)).SendToBack(),
            "masked away" => () => (panel.ClipsChildren, panel.ClipInsets) = (true, new Insets(Top: 600)),
            "scaled to nothing" => () => panel.LocalScale = new Vector2(1, 0),
            "group off" => () => panel.Interactable = false,
            "input off" => () => Input.Enabled = false,
            "disabled" => () => button.Enabled = false,
            "hidden by the press" => () => button.PointerDown += () => panel.Active = false,
            _ => () => Game.Step(),
        };
        arrange();
        Game.Tap(At(0, 0));
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void SlidingOffCancelsTheClick()
    {
        // The button is 80 high, so 200 from its middle is well outside; the exit comes before the
        // release, and no click follows.
        Game.Drag(At(0, 0), At(0, 200));
        Assert.Equal(["down", "exit", "up"], events);
    }

    [Fact]
    public void ATapThatClosesAPanelDoesNotReachTheMap()
    {
        button.Clicked += () => panel.Active = false;
        Game.Tap(button);
        // The panel is already hidden here, yet the release must still count as over the UI, or
        // the map would take the same tap. Only the next tap at that place is the map's.
        Assert.True(Input.WasPointerReleased && Input.IsPointerOverUi);
        Game.Tap(At(0, 0));
        Assert.False(Input.IsPointerOverUi);
    }

    [Fact]
    public void TheHarnessRefusesCoveredButtonsAndUnexpectedErrors()
    {
        // The logged error alone makes the first tap throw. Once it is expected the same tap
        // passes, so the last refusal can only come from the cover, which the message has to name.
        button.Clicked += () => Log.Error("Broken");
        Assert.Throws<HarnessException>(() => Game.Tap(button));
        Game.ExpectError("Broken");
        Game.Tap(button);
        panel.Add(Block(300, 300).Named("Cover"));
        Assert.Contains("Cover", Assert.Throws<HarnessException>(() => Game.Tap(button)).Message);
    }

    // A tap's hit test must not keep what it found: in a scene that lives on, a widget destroyed after the tap stayed held
    // until the next tap.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATappedWidgetIsLetGoOnceDestroyedOrItsSceneUnloaded(bool unload)
    {
        var tapped = TapAndForget();
        // Without the unload the scene lives on, so destroying the widget must be enough to free
        // it.
        if (unload)
            Scene.Unload();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(tapped.IsAlive);
    }

    // Out of line, so that nothing on this method's stack holds the widget.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference TapAndForget()
    {
        var other = Canvas.Add(new Button(null, Block(50, 50)).Size(100, 100));
        Game.Tap(other);
        events.Clear();
        other.Destroy();
        return new WeakReference(other);
    }
}
