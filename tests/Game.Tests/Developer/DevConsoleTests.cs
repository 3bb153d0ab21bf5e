/*
 * Tests the developer console's command parsing, its built-in commands and the trimming of its two
 * lists. Most tests feed CommandInputed or Eval directly and read output, where a command's echo
 * comes before its answer. Trimming happens in the late update, so that test must step the game,
 * and the last test goes through the real window, field and Enter key.
 */
namespace Velgrith.Game.Tests;

public class DevConsoleTests : OverlayFixture
{
    private readonly DevConsole console;

    public DevConsoleTests() => console = Overlay.Attach(new DevConsole());

    [Fact]
    public void TheFirstWordIsFoldedAndTheRestTrimmedBeforeItIsSplit()
    {
        List<string>? heard = null;
        // The lambda both records the words and returns them, as a command's return value is its
        // answer. The input has two spaces, yet only "me" arrives, while the echo keeps the text
        // as typed.
        console.AddCommand("echo", "says it back.", words => heard = words);

        console.CommandInputed("ECHO  me");

        Assert.Equal(["me"], heard);
        Assert.Equal("> ECHO  me", console.output[0]);
    }

    [Fact]
    public void AnUnknownWordIsAnsweredAfterItsEcho()
    {
        console.CommandInputed("dance");

        Assert.Equal(["> dance", "Undefined Command, please type \"help\" for more information."], console.output);
    }

    [Fact]
    public void HelpListsTheCommandsBetweenRules()
    {
        console.CommandInputed("help");

        Assert.Equal(
            ["> help", new string('=', 27), "[help] = list all command registe.", "[clear] = clear console result.", new string('=', 27)],
            console.output);
    }

    [Fact]
    public void AnUpperCaseNameIsASecondCommandUnderTheSameWordAndTheFirstOneRuns()
    {
        Assert.False(console.AddCommand("help", "again", _ => null));
        // The duplicate check sees the name as written, but the name is stored in lower case:
        // "Help" gets in and becomes a second "help". Eval takes the first match, so the rule line
        // comes back and not "shadow".
        Assert.True(console.AddCommand("Help", "shadow", _ => ["shadow"]));

        Assert.Equal(2, console.magicBook.Count(command => command.name == "help"));
        Assert.Equal(new string('=', 27), console.Eval("help")![0]);
    }

    [Fact]
    public void TheLateUpdateTrimsTheOutputAndTheHistory()
    {
        // Each list is filled one past its limit, 101 lines against 100 and four words against
        // three, so one step drops the oldest entry of each.
        for (var i = 0; i < 101; i++)
            console.output.Add($"line {i}");
        foreach (var word in (string[])["a", "b", "c", "d"])
            console.history.Add(word);
        Game.Step();

        Assert.Equal(("line 1", 100), (console.output[0], console.output.Count));
        Assert.Equal(["b", "c", "d"], console.history);
    }

    [Fact]
    public void ClearTakesItsOwnEchoWithIt()
    {
        console.CommandInputed("help");
        console.CommandInputed("clear");

        Assert.Empty(console.output);
        Assert.Empty(console.history);
    }

    [Fact]
    public void EnterInTheFieldRunsWhatWasTyped()
    {
        Manager.Show();
        Manager.GetWindowTask(console)!.visible = true;
        // The window must be visible and stepped before the tap, which has to land on the input
        // field for the typing to reach it.
        Game.Step(2);
        Game.Tap(TopLeft(100, 95));
        Game.Type("help");
        Game.Press(Key.Enter);

        Assert.Equal("> help", console.output[0]);
        Assert.Equal("", console.commandInput);
    }
}
