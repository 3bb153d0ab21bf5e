namespace Quarn;

/// <summary>What the operating system knows and does for the game.</summary>
public interface IDevice
{
    bool HasNetwork { get; }

    /// <summary>The ISO currency symbol of the device's region.</summary>
    string RegionCurrency { get; }

    bool IsAppInstalled(string packageName);

    /// <summary>
    /// Opens a web page or a prepared e-mail. Anything else does nothing; a blank address, or a mail to nobody, fails with an
    /// empty link.
    /// </summary>
    void OpenLink(string? address);

    /// <summary>
    /// Raised at the start of a later frame when no program of the device could open a link, with the link, or an empty
    /// one where there was nothing to open.
    /// </summary>
    event Action<string>? LinkFailed;
}
