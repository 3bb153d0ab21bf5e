namespace KRV.Services;

/// <summary>Reads the country from a public endpoint that answers with the bare country code.</summary>
public sealed class GetLocationService
{
    public string? Country { get; private set; }

    public void GetCountry(Action<string?>? callback) =>
        Http.Get(OnlineSettings.AddressOf(BackendServices.Country), Timeouts.Standard, ReplySizes.Word, reply =>
        {
            if (reply.IsSuccess)
                Country = reply.Text;
            else
                Log.Info(reply.State == RequestState.Finished ? reply.StatusLine(reply.Text) : reply.ErrorLine);

            callback?.Invoke(Country);
        });
}
