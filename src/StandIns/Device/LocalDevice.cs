using System.ComponentModel;
using System.Diagnostics;

namespace Velgrith.StandIns;

/// <summary>The desktop as a device. It counts as online, because the local backend is always there.</summary>
public sealed class LocalDevice(bool launchesLinks) : IDevice
{
    public bool HasNetwork { get; set; } = true;

    public string RegionCurrency { get; set; } = "USD";

    // The opener hands the link on and ends at once; one that runs longer has found a program, which it waits for.
    private static readonly TimeSpan OpenerAnswers = TimeSpan.FromSeconds(10);

    public event Action<string>? LinkFailed;

    public List<string> OpenedLinks { get; } = [];

    /// <summary>False stands for a computer with no browser and no mail program.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public bool IsAppInstalled(string packageName) => false;

    public void OpenLink(string? address)
    {
        // The player tapped something that leads nowhere: a link the online settings leave blank, or a mail to a blank
        // support address. He is told so, as when no program opens a link.
        if (string.IsNullOrWhiteSpace(address))
        {
            MainThread.Post(() => LinkFailed?.Invoke(""));
            return;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
            return;
        if (link.Scheme == "mailto" && link.Host.Length == 0)
        {
            OpenLink(null);
            return;
        }

        if (!CanOpenLinks)
            Fail(link.AbsoluteUri, "none is there");
        else if (launchesLinks)
            Launch(link.AbsoluteUri);
        else
            OpenedLinks.Add(link.AbsoluteUri);
    }

    /// <summary>The link is one argument of a fixed program; no shell ever sees it.</summary>
    private void Launch(string link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", link])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        Process? opener;
        try
        {
            opener = Process.Start(start);
        }
        catch (Win32Exception error)
        {
            Fail(link, "the opener could not start, " + error.NativeErrorCode);
            return;
        }

        OpenedLinks.Add(link);
        if (opener != null)
            _ = AwaitAnswer(opener, link);
    }

    private async Task AwaitAnswer(Process opener, string link)
    {
        using (opener)
        {
            try
            {
                await opener.WaitForExitAsync().WaitAsync(OpenerAnswers);
            }
            catch (TimeoutException)
            {
                return;
            }

            if (opener.ExitCode != 0)
                Fail(link, "the opener ended with " + opener.ExitCode);
        }
    }

    /// <summary>The link itself stays out of the log: a mail to support names the player's accounts.</summary>
    private void Fail(string link, string reason)
    {
        Log.Warning("No program could open a link: " + reason);
        MainThread.Post(() => LinkFailed?.Invoke(link));
    }
}
