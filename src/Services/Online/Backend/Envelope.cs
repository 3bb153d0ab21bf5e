namespace Quarn;

/// <summary>The protocol that every backend client shares: wrapping a request, and logging and checking its reply.</summary>
public static class Envelope
{
    public const string PlatformName = "android";
    public const string DefaultVersion = "1_0_0";

    /// <summary>Stands in the log for a value that says who the player is.</summary>
    public const string Withheld = "(private)";

    private static readonly string[] PrivateKeys =
        ["user_id", "id", "fbid", "request_fbid", "target_fbid", "email", "name", "profile_url", "data"];

    public static string Wrap(JsonObject request) => Json.Write(new JsonObject { ["data"] = Json.Write(request) });

    public static string GameCodeFor(IBackendStage stage, string gameCode) =>
        stage.IsDev ? $"{gameCode}_{BackendOperation.Develop}" : gameCode;

    public static void Post(BackendOperation operation, IBackendStage stage, JsonObject request, Action<HttpReply> done)
    {
        if (Applies(operation.RequestLog, stage))
            Log.Info(Wrap(WithoutPrivateValues(request)));

        Http.Post(operation.UrlFor(stage), Wrap(request), operation.Timeouts, operation.MaxReplyBytes, done);
    }

    /// <summary>
    /// Logs the outcome and hands an error-free reply to <paramref name="decode"/>, whose answer is the result. A decoder
    /// reads everything before it stores anything, so that a malformed reply leaves its client as it was.
    /// </summary>
    public static bool Open(BackendOperation operation, IBackendStage stage, HttpReply reply, Func<JsonObject, bool> decode)
    {
        if (!LogOutcome(operation, stage, reply))
            return false;

        if (Json.ParseObject(reply.Text) is not { } body)
        {
            Log.Error($"{operation.LogName} dict is null");
            return false;
        }

        try
        {
            var errorCode = body.Long("error_code", absent: 0);
            if (errorCode <= 0)
                return decode(body);

            Log.Error($"{operation.LogName} {operation.LogAction} error code:{errorCode}");
        }
        catch (Exception error) when (Json.IsShapeError(error))
        {
            Log.Error($"{operation.LogName} reply is malformed: {error.Message}");
        }

        return false;
    }

    /// <summary>Logs how the request ended; true when there is a body to decode.</summary>
    public static bool LogOutcome(BackendOperation operation, IBackendStage stage, HttpReply reply)
    {
        if (reply.State == RequestState.TimedOut)
        {
            if (operation.LogsTimeouts)
                Log.Info("Request timeout! " + reply.ErrorText);

            return false;
        }

        var shownBody = operation.HasPrivateReply ? "" : reply.Text;
        if (reply.IsSuccess || (reply.State == RequestState.Finished && operation.DecodesAnyStatus))
        {
            if (Applies(operation.SuccessLog, stage))
                Log.Info(HttpReply.SuccessLine(shownBody));

            return true;
        }

        var line = reply.State == RequestState.Error ? reply.ErrorLine : reply.StatusLine(shownBody);
        if (operation.LogsFailuresAsErrors)
            Log.Error(line);
        else
            Log.Info(line);

        return false;
    }

    private static bool Applies(BodyLog rule, IBackendStage stage) =>
        rule == BodyLog.Always || (rule == BodyLog.DeveloperStage && stage.IsDev);

    private static JsonObject WithoutPrivateValues(JsonObject request)
    {
        var shown = new JsonObject();
        foreach (var (key, value) in request)
            shown[key] = PrivateKeys.Contains(key) ? Withheld : value?.DeepClone();

        return shown;
    }
}
