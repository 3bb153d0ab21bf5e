using System.Collections;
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

    /// <summary>Stored mails read in one frame while the mailbox has not yet asked for them: a few milliseconds.</summary>
    private const int RowsAFrame = 1_000;

    private static readonly Dictionary<string, List<MailRewardInfo>> NothingRead = [];

    private readonly HashSet<int> knownServerMailIds = [];

    // Parts of the table read in turn, in table order, whose reward texts are being read on a worker.
    private readonly Queue<(List<UserServerMail> Rows, Task<Dictionary<string, List<MailRewardInfo>>> Rewards)> parts = [];
    private int lastReadMailId;
    private bool isTableRead;
    private SQLiteConnection? connection;
    private string userId = "";
    private int maxMailId;
    private double lastGetMailTime;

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
            // themselves are read a part a frame from then on, or at once when the mailbox asks for them first.
            var stored = Connection.ExecuteScalar<int>("SELECT coalesce(max(server_mail_id), 0) FROM user_server_mail");
            maxMailId = Math.Max(maxMailId, stored);
            callback?.Invoke(true);
            Run(ReadStoredMailInTurns());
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

    /// <summary>
    /// Every stored mail, read and listed before the call returns; while another program locks the save, those read so
    /// far, and the rest follow a part a frame once it lets go.
    /// </summary>
    private void ReadStoredMail()
    {
        if (connection is null)
            return;
        while (!isTableRead)
        {
            if (!ReadPart())
                break;
        }

        ListReadParts(wait: true);
    }

    private IEnumerator ReadStoredMailInTurns()
    {
        while (connection != null && (!isTableRead || parts.Count > 0))
        {
            if (!isTableRead)
                ReadPart();
            ListReadParts(wait: false);
            yield return null;
        }
    }

    /// <summary>
    /// The next rows from the save, their reward texts read on a worker, each once: a save of very many mails may hold a
    /// text of its own for each, and reading all of them at once held the mailbox's first opening for a second. False
    /// when another program holds the save, and the part is to be read again later.
    /// </summary>
    private bool ReadPart()
    {
        List<UserServerMail> rows;
        try
        {
            rows = Connection.Query<UserServerMail>(
                "SELECT * FROM user_server_mail WHERE mail_id > ? ORDER BY mail_id LIMIT ?", lastReadMailId, RowsAFrame);
            // A lock that keeps a query from its first row ends it as if the table ended there, with no error: a short
            // part ends the reading only once a count, which does report the lock, finds nothing after it.
            isTableRead = rows.Count < RowsAFrame && Connection.ExecuteScalar<int>(
                "SELECT count(*) FROM user_server_mail WHERE mail_id > ?", rows.Count > 0 ? rows[^1].MailId : lastReadMailId) == 0;
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Busy or SQLite3.Result.Locked)
        {
            return false;
        }

        if (rows.Count == 0)
            return isTableRead;
        lastReadMailId = rows[^1].MailId;
        var texts = rows.Select(row => row.Reward).OfType<string>().Distinct(StringComparer.Ordinal).ToList();
        parts.Enqueue((rows, Task.Run(() => texts.ToDictionary(text => text, UserServerMail.RewardsIn, StringComparer.Ordinal))));
        return true;
    }

    /// <summary>Lists the parts whose rewards are read, in order, and with <paramref name="wait"/> waits for the rest.</summary>
    private void ListReadParts(bool wait)
    {
        while (parts.TryPeek(out var part) && (wait || part.Rewards.IsCompleted))
        {
            parts.Dequeue();
            foreach (var row in part.Rows)
                Remember(row, part.Rewards.Result);
        }
    }

    private bool IsNew(UserServerMail row) => !knownServerMailIds.Contains(row.ServerMailId);

    private void Remember(UserServerMail row) => Remember(row, NothingRead);

    private void Remember(UserServerMail row, IReadOnlyDictionary<string, List<MailRewardInfo>> read)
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
