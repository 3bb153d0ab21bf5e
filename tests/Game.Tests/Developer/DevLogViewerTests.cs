/*
 * Checks how the log viewer turns incoming lines into its history, its tag filters and the text it
 * draws. The constructor attaches one viewer to the fixture's overlay before each test. Lines then
 * enter through Log.Info or straight through HandleDefaultLog, and the tests read logHistory and
 * logFilter. Drawing tests also need Manager.Show and stepped frames before the drawn texts can be
 * compared with the history.
 */
namespace Velgrith.Game.Tests;

public class DevLogViewerTests : OverlayFixture
{
    private readonly DevLogViewer viewer;

    public DevLogViewerTests() => viewer = Overlay.Attach(new DevLogViewer());

    /// <summary>
    /// The last non-empty line of the trace decides: in the third case the trailing newline is
    /// passed over and "KRV.Views.Panel:Show()" gives "KRV". A trace of one line or none falls back
    /// to "Unknow", spelled exactly so.
    /// </summary>
    [Theory]
    [InlineData("", "Unknow")]
    [InlineData("one line", "Unknow")]
    [InlineData("Game.Start()\nKRV.Views.Panel:Show()\n", "KRV")]
    [InlineData("   at Velgrith.Core.Log.Info()\n   at Quarn.Common.Go()", "Quarn")]
    [InlineData("\n\n", "Unknow")]
    public void TheTagIsTheFirstNameOfTheOutermostFrame(string trace, string tag) => Assert.Equal(tag, DevLogViewer.FindTag(trace));

    [Fact]
    public void ALineWithoutATraceGetsTheCurrentOneAndLandsInTheHistory()
    {
        Log.Info("hello");

        var entry = Assert.Single(viewer.logHistory, entry => entry.message == "hello");
        // A frame of this test method is enough to match, because the class name itself contains
        // "DevLogViewer".
        Assert.Contains("DevLogViewer", entry.stackTrace);
        Assert.Contains(viewer.logFilter, filter => filter.tag == entry.tag);
    }

    [Fact]
    public void LoweringTheLengthTrimsAtTheNextLineAndAnEmptyFieldKeepsTheLastLength()
    {
        for (var i = 0; i < 10; i++)
            viewer.HandleDefaultLog($"line {i}", "a\nb", DevLogViewer.LogType.Log);
        viewer.mMaxLogLengthStr = "4";
        Assert.Equal(10, viewer.logHistory.Count);

        viewer.HandleDefaultLog("line 10", "a\nb", DevLogViewer.LogType.Log);
        Assert.Equal(["line 7", "line 8", "line 9", "line 10"], viewer.logHistory.Select(entry => entry.message));

        viewer.mMaxLogLengthStr = "";
        viewer.HandleDefaultLog("line 11", "a\nb", DevLogViewer.LogType.Log);
        Assert.Equal(4, viewer.logHistory.Count);
    }

    [Fact]
    public void GuiErrorsAreNotKept()
    {
        // The message prefix decides here: the type is an ordinary Warning, and the line is still
        // dropped.
        viewer.HandleDefaultLog("GUI Error: nesting", "a\nb", DevLogViewer.LogType.Warning);

        Assert.DoesNotContain(viewer.logHistory, entry => entry.message.StartsWith("GUI Error", StringComparison.Ordinal));
    }

    [Fact]
    public void AHiddenTagStaysHiddenForTheNextViewer()
    {
        // The viewer is already attached, so the stored 0 has to be read when the first line of
        // the tag arrives.
        Settings.SetInt("Quiet", 0);

        viewer.HandleDefaultLog("hush", "Quiet.Thing\nQuiet.Other", DevLogViewer.LogType.Log);

        Assert.False(viewer.logFilter.Single(filter => filter.tag == "Quiet").visible);
    }

    [Fact]
    public void TheWindowShowsFromTheStartAndFoldsRepeats()
    {
        viewer.logHistory.Clear();
        foreach (var message in (string[])["same", "same", "same", "other", "same"])
            viewer.HandleDefaultLog(message, "Tag.A\nTag.B", DevLogViewer.LogType.Log);
        // Folding joins only neighbouring repeats: three "same" become one, but the "same" after
        // "other" is drawn again.
        viewer.mCollapse = true;
        Manager.Show();
        Game.Step(2);

        Assert.True(Manager.GetWindowTask(viewer)!.visible);
        Assert.Equal(["same", "other", "same"], DrawnLines());
    }

    [Theory]
    [InlineData(DevLogViewer.LogType.Assert, "normal")]
    [InlineData(DevLogViewer.LogType.Exception, "error")]
    [InlineData(DevLogViewer.LogType.Warning, "warn")]
    public void EachSeverityHasItsToggle(DevLogViewer.LogType type, string hiddenBy)
    {
        viewer.logHistory.Clear();
        viewer.HandleDefaultLog("it", "Tag.A\nTag.B", type);
        (viewer.mNormalToggle, viewer.mErrorToggle, viewer.mWarnToggle) = (hiddenBy != "normal", hiddenBy != "error", hiddenBy != "warn");
        Manager.Show();
        Game.Step(2);

        Assert.Empty(DrawnLines());
    }

    /// <summary>The log's lines as the overlay drew them in the last frame.</summary>
    private List<string> DrawnLines() =>
        [.. Gui.DrawnTexts().Where(text => viewer.logHistory.Any(entry => entry.message == text))];
}
