/*
 * Plays the click test in a temporary folder and turns what it found into the verdict.
 */
namespace Velgrith.Workshop;

/// <summary>Clicks the real window as a touchpad does and checks in its save that each click acted once.</summary>
internal sealed class ClicksVerb : IVerb
{
    public Command Create()
    {
        var command = new Command(
            "clicks",
            "On the current X display, with a window manager and xdotool: start the built game on a prepared save, click its "
            + "upgrade buttons, Done and the spirit detail's arrow with no time between press and release, and check that "
            + "the spirits' levels end as the same taps leave them without a window.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // The folder is new for each run, so no save from an earlier run can affect the levels.
        var root = Directory.CreateTempSubdirectory("velgrith-clicks-");
        try
        {
            var findings = new QuickClicks(root.FullName).Play(out var summary);
            return Verdict.Give($"clicks: {summary}", findings);
        }
        finally
        {
            // This runs when the test throws as well, so the save is not kept after a failure.
            root.Delete(recursive: true);
        }
    }
}
