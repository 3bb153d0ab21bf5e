using System.Globalization;

namespace KRV.Managers;

/// <summary>
/// A window of the overlay that keeps every line of the game's log while it is enabled: coloured by severity, filtered
/// by severity and by where it came from, with repeats folded, a stack trace per line, and panels for time and settings.
/// </summary>
public sealed partial class DevLogViewer : DevToolComponent
{
    private const string Unknown = "Unknow";
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    private int mainThread;
    private int lastMaxLength = 100;

    /// <summary>The engine's kinds of log line.</summary>
    public enum LogType
    {
        Error = 0,
        Assert = 1,
        Warning = 2,
        Log = 3,
        Exception = 4,
    }

    public Vector2 mScrollPos { get; set; }

    public Vector2 mFilterPos { get; set; }

    public List<ConsoleMessage> logHistory { get; } = [];

    public List<FilterFunc> logFilter { get; } = [];

    public bool mCollapse { get; set; }

    public int mFontSize { get; set; } = 12;

    public int mFontSizeDetail { get; set; } = 12;

    public string mMaxLogLengthStr { get; set; } = "100";

    public float mTotalScrollHeight { get; private set; }

    public bool mUpdateLog { get; private set; }

    public bool mAutoScroll { get; set; } = true;

    public bool mTimePanel { get; set; }

    public bool mConfigPanel { get; set; }

    public bool mFilterList { get; set; }

    public bool mErrorToggle { get; set; } = true;

    public bool mWarnToggle { get; set; } = true;

    public bool mNormalToggle { get; set; } = true;

    public double clickTime { get; private set; }

    public double doubleClickTime { get; set; } = 0.3;

    /// <summary>The number of kept messages; a field that holds no number keeps the last number it held.</summary>
    public int MaxLength
    {
        get
        {
            if (int.TryParse(mMaxLogLengthStr, NumberStyles.None, CultureInfo.InvariantCulture, out var length))
                lastMaxLength = length;
            return lastMaxLength;
        }
    }

    /// <summary>Where a message came from: the first name of the outermost frame of its stack trace.</summary>
    public static string FindTag(string stackTrace)
    {
        var lines = stackTrace.Split('\n');
        if (lines.Length < 2)
            return Unknown;
        for (var i = lines.Length - 1; i >= 0; i--)
        {
            // Our traces begin each frame with "at "; what follows is the frame's own name.
            var line = lines[i].Trim();
            if (line.Length == 0)
                continue;
            if (line.StartsWith("at ", StringComparison.Ordinal))
                line = line[3..];
            var end = line.IndexOfAny(['.', ':']);
            return end < 0 ? line : line[..end];
        }

        return Unknown;
    }

    public static GuiTexture FillColor(Color color) => GuiTexture.Filled(color);

    public bool IsDouble()
    {
        var isDouble = Clock.Time - clickTime < doubleClickTime;
        clickTime = Clock.Time;
        return isDouble;
    }

    /// <summary>The log's callback: keeps the message, learns its tag, and trims the history to its length.</summary>
    public void HandleDefaultLog(string message, string stackTrace, LogType type)
    {
        var trace = stackTrace.Length > 0 ? stackTrace : Environment.StackTrace;
        if (message.StartsWith("GUI Error", StringComparison.Ordinal))
            return;
        var entry = new ConsoleMessage(message, trace, FindTag(trace), type, false, Clock.UtcNow);
        mUpdateLog = true;
        logHistory.Add(entry);
        if (!logFilter.Any(filter => filter.tag == entry.tag))
            logFilter.Add(FilterFunc.Of(entry.tag));
        var length = MaxLength;
        if (logHistory.Count > length)
            logHistory.RemoveRange(0, logHistory.Count - length);
    }

    protected override void OnEnable()
    {
        DevManager.Instance?.Register(this);
        SetUpStyles();
        mainThread = Environment.CurrentManagedThreadId;
        Log.Written += OnWritten;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Log.Written -= OnWritten;
    }

    private static LogType TypeOf(LogLevel level) => level switch
    {
        LogLevel.Error => LogType.Error,
        LogLevel.Warning => LogType.Warning,
        LogLevel.Exception => LogType.Exception,
        _ => LogType.Log,
    };

    /// <summary>Lines written on other threads are kept at the start of the next frame.</summary>
    private void OnWritten(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == mainThread)
            HandleDefaultLog(entry.Message, entry.StackTrace, TypeOf(entry.Level));
        else
            MainThread.Post(() => HandleDefaultLog(entry.Message, entry.StackTrace, TypeOf(entry.Level)));
    }

    /// <summary>One kept line of the log.</summary>
    public record struct ConsoleMessage(string message, string stackTrace, string tag, LogType type, bool displayDetail, DateTime recTime);

    /// <summary>Whether the lines of one tag are shown; the choice is stored under the tag itself.</summary>
    public record struct FilterFunc(string tag, bool visible)
    {
        /// <summary>A key that holds no number reads as shown.</summary>
        public static FilterFunc Of(string tag) => new(tag, !Settings.HasKey(tag) || Settings.GetInt(tag, 1) == 1);
    }
}
