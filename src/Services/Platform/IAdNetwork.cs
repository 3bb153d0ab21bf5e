namespace Quarn;

/// <summary>The advertising network.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the second network, which fills the requests that the first cannot.</summary>
    void StartPartnerNetwork();

    void Configure(bool pauseGameDuringAds, IReadOnlyList<string> testDeviceIds);

    /// <summary>Reports each adapter's state by name, or null on failure; possibly on another thread.</summary>
    void Start(Action<IReadOnlyDictionary<string, string>?> done);

    /// <summary>Answers with an ad or with an error text.</summary>
    void LoadRewardedAd(string adUnitId, Action<IRewardedAd?, string?> done);

    /// <summary>The network's own page of its placements and adapters, for developers; answers with an error text or null.</summary>
    void OpenAdInspector(Action<string?> closed);
}

/// <summary>One loaded rewarded ad; it can be shown once.</summary>
public interface IRewardedAd
{
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    string ResponseInfo { get; }

    /// <summary><paramref name="rewarded"/> gets the amount and type once the player has watched enough.</summary>
    void Show(Action<double, string> rewarded);

    void Destroy();
}

/// <summary>Asks for, and remembers, the player's consent to ads. The forms answer with an error text or null.</summary>
public interface IConsentPlatform
{
    bool CanRequestAds { get; }

    bool IsFormRequired { get; }

    string Status { get; }

    void GatherConsent(Action<string?> done);

    void ShowPrivacyOptions(Action<string?> done);
}
