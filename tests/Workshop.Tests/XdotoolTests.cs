/*
 * Checks that calls to xdotool end in time and report failures clearly, whatever the program does.
 * Each test first writes a shell script with Fake, which the changed PATH finds before any real
 * xdotool, and then calls Xdotool. The constructor also shortens the time limits so that a hanging
 * script costs seconds. PATH and the limits are shared by the whole process, so Dispose restores
 * them.
 */
using System.Diagnostics;

namespace Velgrith.Workshop.Tests;

/// <summary>The verbs on the real window talk to xdotool; here a stand-in of it on the path answers as the real one does.</summary>
public sealed class XdotoolTests : IDisposable
{
    // As xdotool answers a search for a window that never shows: its own wait never ends, and without one it finds nothing.
    private const string NoWindow = """
        case " $* " in *" --sync "*) exec sleep 600 ;; esac
        exit 1
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velgrith-xdotool-");
    /// <summary>
    /// The values from before the test. Field initialisers run before the constructor body, so
    /// these are read before it changes them.
    /// </summary>
    private readonly string? path = Environment.GetEnvironmentVariable("PATH");
    private readonly (TimeSpan, TimeSpan) limits = (Xdotool.MostToShow, Xdotool.MostPerCommand);
    /// <summary>
    /// A real process that has no window, for the searches to look for in vain.
    /// </summary>
    private readonly Process windowless = Process.Start("sleep", "600");

    public XdotoolTests()
    {
        Environment.SetEnvironmentVariable("PATH", folder.FullName + Path.PathSeparator + path);
        (Xdotool.MostToShow, Xdotool.MostPerCommand) = (TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(2));
    }

    public void Dispose()
    {
        (Xdotool.MostToShow, Xdotool.MostPerCommand) = limits;
        Environment.SetEnvironmentVariable("PATH", path);
        // Dispose only releases the handle, so without Kill the sleep would run on for up to ten
        // minutes.
        windowless.Kill();
        windowless.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AWindowThatNeverShowsEndsTheSearchInTime()
    {
        Fake(NoWindow);
        var clock = Stopwatch.StartNew();
        var failure = Assert.Throws<InvalidOperationException>(() => Xdotool.WindowOf(windowless));
        Assert.StartsWith($"no window for process {windowless.Id} after ", failure.Message);
        // At least the one second that a window is given to show, and far less than the 600 of the
        // script's own wait.
        Assert.InRange(clock.Elapsed.TotalSeconds, 1, 5);
    }

    /// <summary>
    /// The first case exits with 1, just as a search that finds nothing does. Only its words on
    /// stderr tell the two apart, and WindowOf must report it as a failure, not go on waiting.
    /// </summary>
    [Theory]
    [InlineData("echo \"Can't open display\" >&2; exit 1", "failed with exit code 1: Can't open display")]
    [InlineData("exit 3", "failed with exit code 3, saying nothing on stderr.")]
    public void AFailureSaysItsExitCodeAndWhatItSaid(string script, string said)
    {
        Fake(script);
        Assert.EndsWith(said, Assert.Throws<InvalidOperationException>(() => Xdotool.Run("getdisplaygeometry")).Message);
        Assert.EndsWith(said, Assert.Throws<InvalidOperationException>(() => Xdotool.WindowOf(windowless)).Message);
    }

    [Fact]
    public void ACommandThatHangsIsEnded()
    {
        // With exec the sleep takes the place of the shell, so ending the process ends the sleep
        // and leaves no child behind.
        Fake("exec sleep 600");
        Assert.Throws<TimeoutException>(() => Xdotool.Run("windowactivate", "--sync", "1"));
    }

    /// <summary>
    /// Has to come before the first call to Xdotool in a test. A second call replaces the script.
    /// </summary>
    private void Fake(string script)
    {
        var file = Path.Combine(folder.FullName, "xdotool");
        File.WriteAllText(file, "#!/bin/sh\n" + script + "\n");
        using var chmod = Process.Start("chmod", ["+x", file]);
        // A new file is not executable, so the script cannot be started until chmod has finished.
        chmod.WaitForExit();
    }
}
