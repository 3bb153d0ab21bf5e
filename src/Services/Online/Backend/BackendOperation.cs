namespace Quarn;

/// <summary>When a body is written to the information log.</summary>
public enum BodyLog
{
    Never,
    DeveloperStage,
    Always,
}

/// <summary>What sets one backend operation apart within the shared envelope.</summary>
/// <param name="Service">One of <see cref="BackendServices"/>.</param>
/// <param name="Path">Follows the base address; {0} is the short stage word and {1} the long one.</param>
/// <param name="LogName">Starts the decoder's error lines, such as "Mail service".</param>
/// <param name="LogAction">Names the operation in the error-code line, such as "get mail".</param>
public sealed record BackendOperation(string Service, string Path, string LogName, string LogAction)
{
    public const string Develop = "dev";

    public Timeouts Timeouts { get; init; } = Timeouts.Default;

    public int MaxReplyBytes { get; init; } = ReplySizes.Listing;

    public BodyLog RequestLog { get; init; }

    public BodyLog SuccessLog { get; init; } = BodyLog.Always;

    /// <summary>The reply holds names or a save, so its body stays out of the log, which may be uploaded.</summary>
    public bool HasPrivateReply { get; init; }

    public bool LogsFailuresAsErrors { get; init; }

    public bool LogsTimeouts { get; init; }

    public bool DecodesAnyStatus { get; init; }

    public string UrlFor(IBackendStage stage) =>
        OnlineSettings.AddressOf(Service)
        + string.Format(Path, stage.IsDev ? Develop : stage.Version, stage.IsDev ? Develop : "S_" + stage.Version);
}

/// <summary>Which deployment of the backend a client talks to.</summary>
public interface IBackendStage
{
    bool IsDev { get; }

    /// <summary>The name of the release stage; not the application version.</summary>
    string Version { get; }
}
