using SQLite;

namespace Quarn;

/// <summary>The player's server mailbox.</summary>
public interface IMailService
{
    void Init(SQLiteConnection? connection, string userId, string gameCode, string version, Action<bool>? callback);

    /// <summary>Answers with every mail held, whether or not the backend could be asked for new ones.</summary>
    void GetMailList(int language, Action<List<MailInfo>>? callback, bool forceUpdate = false);

    /// <summary>Answers with the removed mail, or null when it stays.</summary>
    void RemoveMail(int mailId, Action<MailInfo?>? callback);
}

/// <summary>Fetches new mail from the backend and keeps it in the save until it is collected.</summary>
public sealed class MailService : BackendClient, IMailService
{
    private const double WaitNextUpdateTime = 30;

    private static readonly BackendOperation Listing = new(BackendServices.MailList, "/{0}/", "Mail service", "get mail")
    {
        RequestLog = BodyLog.Always,
        LogsFailuresAsErrors = true,
    };

    private static readonly BackendOperation Removal = new(BackendServices.MailRemoval, "/{0}/", "Mail service", "remove mail")
    {
        LogsFailuresAsErrors = true,
    };

    private readonly HashSet<int> knownServerMailIds = [];
    private SQLiteConnection? connection;
    private string userId = "";
    private int maxMailId;
    private double lastGetMailTime;
    private bool isStoredMailRead;

    public static MailService Instance => SceneSingleton<MailService>.Instance;

    public Dictionary<int, UserServerMail> UserServerMailDictionary { get; } = [];

    public List<MailInfo> MailInfoList { get; } = [];

    /// <summary>Whether the last asking for the list reached the backend; the list is then the backend's own.</summary>
    public bool IsListReached { get; private set; }

    private SQLiteConnection Connection => connection ?? throw new InvalidOperationException("The mailbox has no save.");

    public void Init(SQLiteConnection? connection, string userId, string gameCode, string version, Action<bool>? callback)
    {
        this.connection = connection;
        this.userId = userId;
        GameCode = Envelope.GameCodeFor(this, gameCode);
        ClientVersion = version;
        if (connection is null)
        {
            callback?.Invoke(false);
            return;
        }

        connection.CreateTable<UserServerMail>();
        AtEndOfFrame(() =>
        {
            // A save may hold very many mails: the start reads only where the backend is to go on from, and the mails
            // themselves wait until the mailbox first asks for them.
            var stored = Connection.ExecuteScalar<int>("SELECT coalesce(max(server_mail_id), 0) FROM user_server_mail");
            maxMailId = Math.Max(maxMailId, stored);
            callback?.Invoke(true);
        });
    }

    public void SetSQLiteConnection(SQLiteConnection? connection) => this.connection = connection;

    public void GetMailList(int language, Action<List<MailInfo>>? callback, bool forceUpdate = false)
    {
        if (!forceUpdate && lastGetMailTime > 0 && Clock.Time - lastGetMailTime < WaitNextUpdateTime)
        {
            callback?.Invoke(MailInfoList);
            return;
        }

        ReadStoredMail();
        lastGetMailTime = Clock.Time;
        var request = NewMailRequest(maxMailId);
        request["language"] = language;
        Fetch(Listing, request, Store, reached =>
        {
            IsListReached = reached;
            callback?.Invoke(MailInfoList);
        });
    }

    public void RemoveMail(int mailId, Action<MailInfo?>? callback)
    {
        ReadStoredMail();
        if (UserServerMailDictionary.GetValueOrDefault(mailId) is { ServerMailId: not 0 } row)
            Send(Removal, NewMailRequest(row.ServerMailId), Finish, body => body.Long("error_code", absent: -1) == 0);
        else
            Finish(true);

        void Finish(bool mayRemove)
        {
            var removed = mayRemove ? RemoveLocally(mailId) : null;
            callback?.Invoke(removed);
        }
    }

    private JsonObject NewMailRequest(int serverMailId) => new()
    {
        ["game_code"] = GameCode,
        ["user_id"] = userId,
        ["mail_id"] = serverMailId,
        ["platform"] = Envelope.PlatformName,
        ["version"] = ClientVersion,
    };

    private void Store(JsonNode data)
    {
        var rows = data.ToItems().Select(mail => UserServerMail.FromReply(mail.ToObject())).ToList();
        if (rows.Count == 0)
            return;

        var ownsTransaction = !Connection.IsInTransaction;
        if (ownsTransaction)
            Connection.BeginTransaction();

        foreach (var row in rows.Where(IsNew))
        {
            IDataAccessObjectExtensionMethods.Create(row);
            Remember(row);
        }

        if (ownsTransaction)
            Connection.Commit();
    }

    private void ReadStoredMail()
    {
        if (isStoredMailRead || connection is null)
            return;
        isStoredMailRead = true;
        var read = new Dictionary<string, List<MailRewardInfo>>(StringComparer.Ordinal);
        foreach (var row in Connection.Table<UserServerMail>())
            Remember(row, read);
    }

    private bool IsNew(UserServerMail row) => !knownServerMailIds.Contains(row.ServerMailId);

    private void Remember(UserServerMail row) => Remember(row, null);

    private void Remember(UserServerMail row, Dictionary<string, List<MailRewardInfo>>? read)
    {
        maxMailId = Math.Max(maxMailId, row.ServerMailId);
        knownServerMailIds.Add(row.ServerMailId);
        if (UserServerMailDictionary.TryAdd(row.MailId, row))
            MailInfoList.Add(row.ToInfo(read));
    }

    private MailInfo? RemoveLocally(int mailId)
    {
        if (!UserServerMailDictionary.Remove(mailId, out var row)
            || MailInfoList.Find(mail => mail.MailId == mailId) is not { } info)
        {
            return null;
        }

        Forget(row);
        knownServerMailIds.Remove(row.ServerMailId);
        MailInfoList.Remove(info);
        return info;
    }

    /// <summary>
    /// The backend has let the mail go, so it leaves the save now, or with the next commit while another program locks the
    /// file or the row still waits to be written.
    /// </summary>
    private static void Forget(UserServerMail row)
    {
        try
        {
            if (IDataAccessObjectExtensionMethods.Delete(row))
                return;
        }
        catch (SQLiteException error) when (UnsavedProgress.Waits(error))
        {
            UnsavedProgress.Failed(error);
        }

        IDataAccessObjectExtensionMethods.Remove(row);
    }
}
