using System.Web;

namespace Velgrith.StandIns;

/// <summary>Attribution and analytics that only write to the log. Deep links come from an inbox file.</summary>
public sealed class LocalAttribution : IAttribution, IAnalytics
{
    /// <summary>One link, or bare reward code, a line. It is emptied at start-up and on return from the background.</summary>
    public const string InboxFileName = "deep-links.txt";

    /// <summary>At most this many links are read from the inbox at once; the rest of it is dropped.</summary>
    public const int MaxInboxLinks = 50;

    /// <summary>Room for far more links than are read at once: a larger inbox is none that a link handler wrote.</summary>
    private const long MaxInboxBytes = 1 << 20;

    private IConversionListener? listener;

    public LocalAttribution() => AppFocus.PauseChanged += paused =>
    {
        if (!paused)
            EmptyInbox();
    };

    public List<string> SentEvents { get; } = [];

    public void SetCustomerUserId(string id) => Log.Info("Attribution: customer id " + Envelope.Withheld);

    public void Init(string devKey, string appId, IConversionListener listener) => this.listener = listener;

    public void Start() => Later.Run(() =>
    {
        listener?.OnConversionDataSuccess("""{"is_first_launch":false}""");
        EmptyInbox();
    });

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        SentEvents.Add(name);
        Log.Info("Attribution: event " + name);
    }

    public void CheckDependencies(Action<bool> done) => Later.Run(() => done(true));

    public void EnableCollection() => Log.Info("Analytics: nothing is collected");

    /// <summary>Opens the game by a link such as "velgrith://gift?rcode=LANTERN", or by the code alone.</summary>
    public void OpenDeepLink(string link)
    {
        var values = new JsonObject();
        if (link.Contains('='))
        {
            var query = HttpUtility.ParseQueryString(link[(link.IndexOf('?') + 1)..]);
            foreach (var key in query.AllKeys.OfType<string>())
                values[key] = query[key];
        }
        else
        {
            values[UrlRewardService.RewardCodeKey] = link;
        }

        listener?.OnAppOpenAttribution(Json.Write(values));
    }

    private void EmptyInbox()
    {
        if (listener is null or SceneObject { IsDestroyed: true })
            return;

        foreach (var link in TakeInbox().Where(line => !string.IsNullOrWhiteSpace(line)))
            OpenDeepLink(link.Trim());
    }

    private static List<string> TakeInbox()
    {
        var path = UserFolder.PathOf(InboxFileName);
        try
        {
            var lines = RegularFile.ReadLines(path, MaxInboxLinks + 1, MaxInboxBytes);
            File.Delete(path);
            if (lines.Count > MaxInboxLinks)
            {
                Log.Warning($"{InboxFileName} held more than {MaxInboxLinks} links: the first {MaxInboxLinks} are opened, the rest dropped");
                lines.RemoveAt(MaxInboxLinks);
            }

            return lines;
        }
        catch (NotPlainFileException refused) when (File.Exists(path))
        {
            // Each return from the background would try it again.
            var aside = RegularFile.SetAside(path, "unread");
            Log.Warning($"{refused.Message} It has been set aside unread as {Path.GetFileName(aside)}.");
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{InboxFileName} could not be read: {error.Message}");
            return [];
        }
    }
}
