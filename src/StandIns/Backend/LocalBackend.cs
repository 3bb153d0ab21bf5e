using System.Net;
using System.Text;

namespace Velgrith.StandIns;

/// <summary>The ways in which the local backend can be made to fail.</summary>
public enum BackendFault
{
    None,
    Unreachable,
    TimeOut,
    ServerError,
    ErrorCode,
    Truncated,
}

/// <summary>A request as the backend sees it: the path after the service's base address, and the unwrapped body.</summary>
public sealed record BackendRequest(string Service, string Path, JsonObject Body);

/// <summary>
/// The backend, in process, speaking the real wire format. It answers within the call, so that the reply reaches the game
/// on exactly the next frame and a run can be repeated. This file: the transport and its faults.
/// </summary>
public sealed partial class LocalBackend : HttpMessageHandler
{
    public const string DefaultFileName = "local-backend.json";

    private const int RefusedCode = 1;
    private const string FileKey = "local.backend_file";

    private readonly Lock gate = new();
    // Room for the cloud saves of a few players, each a save of years of play.
    private readonly RecordFile<BackendRecords> file = new(FileName(), maxBytes: 128 << 20);

    public BackendFault Fault { get; set; }

    /// <summary>Sees every request first, and may answer with a body of its own in place of the backend's.</summary>
    public Func<BackendRequest, string?>? Intercept { get; set; }

    private BackendRecords Records => file.Records;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(token).ConfigureAwait(false);
        var inner = Json.ParseObject(Json.ParseObject(body)?.TextOrNull("data")) ?? [];
        var path = request.RequestUri?.AbsolutePath ?? "/";
        var service = path.Split('/')[1];
        lock (gate)
            return Respond(new BackendRequest(service, path[(service.Length + 1)..], inner));
    }

    /// <summary>The setting may name another JSON file in the user folder, but none that the game keeps for itself.</summary>
    private static string FileName()
    {
        var name = OnlineSettings.Get(FileKey, DefaultFileName);
        string[] gameFiles = [UserFolder.SettingsFileName, OnlineSettings.FileName, LocalStore.FileName];
        if (UserFolder.IsPlainFileName(name) && name.EndsWith(".json", StringComparison.OrdinalIgnoreCase)
            && !gameFiles.Contains(name, StringComparer.OrdinalIgnoreCase))
            return name;

        Log.Warning($"{OnlineSettings.FileName}: {FileKey} must name a JSON file of its own in the user folder, not \"{name}\"; "
            + $"the local backend keeps {DefaultFileName}");
        return DefaultFileName;
    }

    private static HttpResponseMessage Response(HttpStatusCode status, byte[] body) =>
        new(status) { Content = new ByteArrayContent(body) };

    private static byte[] Reply(int errorCode, JsonNode? data) =>
        Encoding.UTF8.GetBytes(Json.Write(new JsonObject { ["error_code"] = errorCode, ["data"] = data }));

    private HttpResponseMessage Respond(BackendRequest request)
    {
        if (Intercept?.Invoke(request) is { } scripted)
            return Response(HttpStatusCode.OK, Encoding.UTF8.GetBytes(scripted));

        return Fault switch
        {
            BackendFault.Unreachable => throw new HttpRequestException("The backend is unreachable."),
            BackendFault.TimeOut => throw new TaskCanceledException("The backend did not answer in time."),
            BackendFault.ServerError => Response(HttpStatusCode.InternalServerError, []),
            BackendFault.ErrorCode => Response(HttpStatusCode.OK, Reply(RefusedCode, null)),
            BackendFault.Truncated => Response(HttpStatusCode.OK, """{"error_code":0,"data":{"serv"""u8.ToArray()),
            _ => Serve(request) is { } body ? Response(HttpStatusCode.OK, body) : Response(HttpStatusCode.NotFound, []),
        };
    }

    private byte[]? Serve(BackendRequest request)
    {
        try
        {
            return request.Service switch
            {
                BackendServices.Time => Encoding.UTF8.GetBytes($"{Common.GetCurrentUtcTime()}"),
                BackendServices.Country => Encoding.UTF8.GetBytes(Country),
                BackendServices.Pictures => Portrait.Draw(request.Path),
                _ => Route(request) is { } data ? Reply(errorCode: 0, data) : null,
            };
        }
        catch (Exception error) when (Json.IsShapeError(error) || error is IOException)
        {
            return Reply(RefusedCode, null);
        }
    }
}
