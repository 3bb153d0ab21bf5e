namespace Quarn;

/// <summary>What the player has consented to.</summary>
public static class ConsentHelper
{
    /// <summary>The consent form writes this stored setting; the game only reads it.</summary>
    public const string ConsentStringKey = "IABTCF_AddtlConsent";

    /// <summary>How a consent string begins when it names no provider.</summary>
    public const string NoProviders = "2~~";

    public static string GetConsent() => Settings.GetString(ConsentStringKey);

    public static bool IsConsentStringInPlayerPref(string? consentString) =>
        !string.IsNullOrEmpty(consentString) && !consentString.StartsWith(NoProviders, StringComparison.Ordinal);

    public static bool IsConsent() =>
        Platform.Consent.IsFormRequired ? IsConsentStringInPlayerPref(GetConsent()) : Platform.Consent.CanRequestAds;

    public static bool IsDoNotSell() => !Platform.Consent.IsFormRequired && !LocationHelper.IsUSD;
}

/// <summary>Where the device is, as far as consent cares.</summary>
public static class LocationHelper
{
    public static bool IsUSD => Platform.Device.RegionCurrency == "USD";
}
