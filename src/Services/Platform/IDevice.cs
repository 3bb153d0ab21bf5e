namespace Quarn;

/// <summary>What the operating system knows and does for the game.</summary>
public interface IDevice
{
    bool HasNetwork { get; }

    /// <summary>The ISO currency symbol of the device's region.</summary>
    string RegionCurrency { get; }

    bool IsAppInstalled(string packageName);

    /// <summary>Opens a web page or a prepared e-mail. Anything else, and a blank address, does nothing.</summary>
    void OpenLink(string? address);

    /// <summary>Raised at the start of a later frame when no program of the device could open a link, with the link.</summary>
    event Action<string>? LinkFailed;
}
