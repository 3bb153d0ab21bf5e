/*
 * Drives the overlay through one pass on the scene's root, whose OnGui runs whatever delegate the
 * test has put in Draw. A test sets Draw, steps the game so that the pass runs, then sends input
 * and checks the result. State such as typed text or a scroll offset lives in the test's captured
 * locals, which each run reads and writes back.
 */
namespace Velgrith.Engine.Tests;

/// <summary>The developer overlay's immediate GUI: its clicks, its typing, its layout, and the taps it keeps from the game.</summary>
public class GuiTests : UiTest
{
    private readonly List<string> events = [];
    private readonly Pass pass;

    public GuiTests() => pass = Scene.Root.Add(new Node("overlay")).Attach(new Pass());

    [Fact]
    public void AButtonClicksAndKeepsTheTapFromTheGameBeneath()
    {
        var gameButton = Canvas.Add(new Button(() => events.Add("game"), Block(640, 1136)));
        pass.Draw = () =>
        {
            if (Gui.Button(new GuiRect(10, 10, 120, 40), "Go"))
                events.Add("overlay");
        };
        // The pass has to run once before the tap, so that the overlay has already claimed the
        // button's area.
        Game.Step();

        // (50, 30) falls inside the button, which spans 10 to 130 across and 10 to 50 down; (300,
        // 600) misses it and reaches the game's button.
        Game.Tap(TopLeft(50, 30));
        Game.Tap(TopLeft(300, 600));

        Assert.Equal(["overlay", "game"], events);
        Assert.True(gameButton.IsLive);
    }

    [Fact]
    public void ATextFieldTakesTypingOnceClickedAndLetsTheCallerReplaceIt()
    {
        var text = "";
        pass.Draw = () =>
        {
            // Names the control that follows, so it must come before the field for FocusedName to
            // report it.
            Gui.SetNextControlName("field");
            text = Gui.TextField(new GuiRect(10, 10, 200, 30), text, maxLength: 5);
        };
        Game.Step();
        Game.Type("ignored");
        Game.Step();
        Assert.Equal("", text);

        Game.Tap(TopLeft(50, 25));
        Game.Type("123456");
        Game.Step();
        Assert.Equal(("12345", "field"), (text, Gui.FocusedName));

        // The field keeps its focus but must start from the caller's emptied string: a copy of its
        // own would still hold the five characters, leaving no room for the 9.
        text = "";
        Game.Type("9");
        Game.Step();
        Assert.Equal("9", text);
    }

    [Fact]
    public void FlexibleSpacePushesTheRestToTheFarEnd()
    {
        GuiRect right = default;
        pass.Draw = () =>
        {
            Gui.BeginArea(new GuiRect(0, 0, 400, 100));
            GuiLayout.BeginHorizontal();
            GuiLayout.Button("Left", null, "", GuiLayout.Width(100));
            GuiLayout.FlexibleSpace();
            GuiLayout.Button("Right", null, "", GuiLayout.Width(100));
            right = Gui.LastRect;
            GuiLayout.EndHorizontal();
            Gui.EndArea();
        };
        Game.Step(2);

        // The right button's edge and its margin together end at the area's width of 400.
        Assert.Equal(400, right.Right + Gui.Skin.Button.Margin.Right, 0.5f);
    }

    [Fact]
    public void AScrollViewKeepsItsOffsetInsideItsContent()
    {
        // Far past the end, so the view must pull it back and return the corrected offset.
        var scroll = new Vector2(0, 10_000);
        pass.Draw = () =>
        {
            Gui.BeginArea(new GuiRect(0, 0, 300, 400));
            scroll = GuiLayout.ScrollView(scroll, () =>
            {
                for (var line = 0; line < 40; line++)
                    GuiLayout.Label($"line {line}", null, "", GuiLayout.Height(20));
            }, GuiLayout.Height(200));
            Gui.EndArea();
        };
        Game.Step(2);

        var line = 20 + Gui.Skin.Label.Margin.Top + Gui.Skin.Label.Margin.Bottom;
        // The furthest offset is the content less the 200 in view: with no margins, 40 × 20 - 200
        // = 600.
        Assert.Equal((40 * line) - 200, scroll.Y, 0.5f);
    }

    [Fact]
    public void NothingIsClaimedOnceTheLastPassHasGone()
    {
        pass.Draw = () => Gui.Box(new GuiRect(0, 0, 100, 100), "");
        Game.Step();
        Assert.NotNull(Input.OverlayClaims);

        pass.Enabled = false;
        Game.Step();
        Assert.Null(Input.OverlayClaims);
    }

    /// <summary>A point given from the screen's top left, as the overlay measures.</summary>
    private static Vector2 TopLeft(float x, float y) => new(x, Screen.Height - y);

    private sealed class Pass : GuiBehaviour
    {
        /// <summary>
        /// Does nothing by default, so the pass can run before a test sets it.
        /// </summary>
        public Action Draw { get; set; } = () => { };

        protected internal override void OnGui() => Draw();
    }
}
