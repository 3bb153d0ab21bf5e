namespace Quarn;

/// <summary>Asks the backend for the time, without the envelope.</summary>
public static class UtcTimeRequest
{
    /// <summary>Answers with epoch seconds, or 0 when there was no readable reply.</summary>
    public static void Send(Action<long> callback) =>
        Http.Get($"{OnlineSettings.AddressOf(BackendServices.Time)}/{Envelope.DefaultVersion}/", new Timeouts(10, 10), ReplySizes.Word, reply =>
        {
            long seconds = 0;
            if (reply.State == RequestState.Error)
            {
                Log.Info(reply.ErrorLine);
            }
            else if (reply.State == RequestState.Finished)
            {
                seconds = reply.IsSuccess && long.TryParse(reply.Text, out var parsed) && Json.IsClockTime(parsed) ? parsed : 0;
                Log.Info(HttpReply.SuccessLine($"{reply.Text} number:{seconds}"));
            }

            callback(seconds);
        });
}
