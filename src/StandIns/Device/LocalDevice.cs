using System.ComponentModel;
using System.Diagnostics;

namespace Velgrith.StandIns;

/// <summary>The desktop as a device. It counts as online, because the local backend is always there.</summary>
public sealed class LocalDevice(bool launchesLinks) : IDevice
{
    public bool HasNetwork { get; set; } = true;

    public string RegionCurrency { get; set; } = "USD";

    public List<string> OpenedLinks { get; } = [];

    public bool IsAppInstalled(string packageName) => false;

    public void OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
            return;

        OpenedLinks.Add(link.AbsoluteUri);
        if (launchesLinks)
            Launch(link.AbsoluteUri);
    }

    /// <summary>The link is one argument of a fixed program; no shell ever sees it.</summary>
    private static void Launch(string link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning("No program could open the link: " + error.NativeErrorCode);
        }
    }
}
