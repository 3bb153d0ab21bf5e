namespace Quarn;

/// <summary>The install-attribution service, which also delivers deep links.</summary>
public interface IAttribution
{
    void SetCustomerUserId(string id);

    void Init(string devKey, string appId, IConversionListener listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>Receives attribution reports; the data is the text of a JSON object.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(string data);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailure(string error);
}

/// <summary>The analytics service, as far as start-up needs it.</summary>
public interface IAnalytics
{
    /// <summary>Reports whether the service is available; possibly on another thread.</summary>
    void CheckDependencies(Action<bool> done);

    void EnableCollection();
}
