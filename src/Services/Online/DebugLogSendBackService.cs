/*
 * Collects recent log entries and uploads them after an error, within a limit kept in the
 * settings. HandleLog queues entries and arms the upload; the next OnUpdate takes the queue and
 * posts it. The gate guards the queue and canSend between the two. The count of uploads and the
 * start of their period outlast a restart.
 */
using System.Runtime.InteropServices;

namespace Quarn;

/// <summary>The platforms whose logs are uploaded.</summary>
public enum PlatformToSendEnum
{
    All,
    iOS,
    Android,
}

/// <summary>Uploads the last log lines when an error is logged, a few times a day at most.</summary>
public sealed class DebugLogSendBackService : BackendClient
{
    private const string PeriodStartKey = "quarn_last_log_sent_key";
    private const string SentCountKey = "quarn_last_debug_log_count_key";

    private static readonly BackendOperation Upload =
        new(BackendServices.DebugLog, "/receiveDebugLog_{0}", "Debug log", "upload");

    private readonly Lock gate = new();
    private readonly Queue<string> logQueue = new();
    private bool canSend;
    /// <summary>
    /// Null until the first read; after that the settings are only written, not read again.
    /// </summary>
    private int? sentCount;

    public DebugLogSendBackService() => IsDev = OnlineSettings.GetFlag("stage.dev", absent: false);

    public int MaxMessage { get; set; } = 15;

    public int SendLimtCount { get; set; } = 5;

    public int StopSendPeriodInHour { get; set; } = 24;

    public PlatformToSendEnum PlatformToSend { get; set; }

    public int SentCount
    {
        get => sentCount ??= Settings.GetInt(SentCountKey);
        private set
        {
            sentCount = value;
            Settings.SetInt(SentCountKey, value);
        }
    }

    /// <summary>
    /// A missing start reads as -1 and fails the pattern, so no period is running. The cast to long
    /// keeps the multiplication from overflowing int.
    /// </summary>
    private bool IsInBlockPeriod =>
        Settings.GetInt(PeriodStartKey, -1) is >= 0 and var start
        && Common.GetCurrentUtcTime() < start + (long)StopSendPeriodInHour * CommonDate.HourInSecond;

    public bool CanLogMessage() => PlatformToSend != PlatformToSendEnum.iOS && !IsSentCountFull();

    public bool IsSentCountFull() => SentCount >= SendLimtCount;

    protected override void OnEnable()
    {
        // A running period keeps its count, so enabling the component again does not grant more
        // uploads.
        if (!IsInBlockPeriod)
            SentCount = 0;

        Log.Written += HandleLog;
    }

    protected override void OnDisable() => Log.Written -= HandleLog;

    protected override void OnUpdate()
    {
        string[] lines;
        lock (gate)
        {
            if (!canSend)
                return;

            lines = [.. logQueue];
            logQueue.Clear();
            canSend = false;
        }

        // Posting happens outside the lock, so logging on other threads need not wait for the
        // request to be built.
        Post(lines);
        Enabled = !IsSentCountFull();
    }

    private void HandleLog(LogEntry entry)
    {
        lock (gate)
        {
            if (!CanLogMessage())
                return;

            logQueue.Enqueue($"{entry.Message}_{entry.StackTrace}");
            // Once armed, entries still join the queue but neither trim it nor arm again, so
            // several errors before one update cost a single upload.
            if (canSend)
                return;

            // With a limit of 15, the sixteenth entry pushes out the oldest before the error
            // check, so the error itself stays in.
            if (logQueue.Count > MaxMessage)
                logQueue.Dequeue();

            if (entry.Level == LogLevel.Error)
                Arm();
        }
    }

    private void Arm()
    {
        if (!IsInBlockPeriod)
            Settings.SetInt(PeriodStartKey, (int)Common.GetCurrentUtcTime());

        // Counted before posting, so a failed upload uses up the allowance too.
        SentCount++;
        canSend = true;
    }

    private void Post(string[] lines)
    {
        try
        {
            var details = KRVApplicationDetails.CurrentDetails;
            var request = new JsonObject
            {
                ["game"] = details.BundleIdentifier,
                ["version"] = details.ApplicationVersion,
                ["engine_version"] = RuntimeInformation.FrameworkDescription,
                ["platform"] = Envelope.PlatformName,
                ["user_id"] = Common.UserId,
                ["log"] = Json.ListOf(lines, line => line),
            };
            Envelope.Post(Upload, this, request, _ => { });
        }
        catch (Exception)
        {
            // Logging this would only ask for another upload.
        }
    }
}
