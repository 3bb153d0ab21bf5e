using SQLitePCL;

namespace Quarn.Data;

/// <summary>
/// Remembers what was written into the open transaction, so that a rollback loses nothing. It learns the outcome from SQLite
/// itself, which also covers the rollbacks that SQLite makes unasked, as on a full disk.
/// </summary>
internal sealed class WriteJournal
{
    private readonly List<KeyValuePair<IDataAccessObject, RowChange>> entries = [];
    private bool commitStarted;

    public bool HasLostWrites { get; private set; }

    /// <summary>The rows written into the open transaction, or lost with it.</summary>
    public IEnumerable<IDataAccessObject> Rows => entries.Select(entry => entry.Key);

    public void Watch(SQLiteConnection connection)
    {
        raw.sqlite3_commit_hook(connection.Handle, OnCommit, null);
        raw.sqlite3_rollback_hook(connection.Handle, OnRollback, null);
    }

    // SQLite reports a commit before it is done, and a rollback if it then fails; so the writes are only dropped here, later.
    public void ForgetCommitted()
    {
        if (commitStarted && !HasLostWrites)
            entries.Clear();
        commitStarted = false;
    }

    /// <summary>Repeats rolled-back writes with the rows' latest values. Inserted rows keep their ids.</summary>
    public void RedoLostWrites(SQLiteConnection connection)
    {
        if (!HasLostWrites)
            return;
        foreach (var (row, change) in entries)
        {
            _ = change switch
            {
                <= RowChange.Insert => connection.InsertOrReplace(row),
                RowChange.Update => connection.Update(row),
                _ => connection.Delete(row),
            };
        }
    }

    public void Record(SQLiteConnection connection, IEnumerable<KeyValuePair<IDataAccessObject, RowChange>> writes)
    {
        HasLostWrites = false;
        if (Transactions.IsOpen(connection))
            entries.AddRange(writes);
        else
            entries.Clear();
    }

    private int OnCommit(object? state)
    {
        commitStarted = true;
        return raw.SQLITE_OK;
    }

    private void OnRollback(object? state) => HasLostWrites = entries.Count > 0;
}
