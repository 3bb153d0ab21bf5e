/*
 * Collects inserts, updates and deletes of row objects and writes them to SQLite in one go. The
 * Mark methods fold repeated marks of a row into one waiting change, and Commit writes the changes
 * inside a savepoint, after repeating whatever the journal reports as lost in a rollback. The
 * waiting rows are cleared only when all of that succeeds, so a failed commit leaves them for the
 * next one. Marking, committing and changing the connection take the same lock.
 */
namespace Quarn.Data;

/// <summary>The rows waiting to be written, by identity and in the order in which they were marked.</summary>
public sealed class UnitOfWork : IUnitOfWork
{
    private readonly Lock gate = new();
    /// <summary>
    /// Comparing by reference keeps two rows with equal values apart, and lets a row's key change
    /// while it waits here.
    /// </summary>
    private readonly OrderedDictionary<IDataAccessObject, RowChange> pending = new(ReferenceEqualityComparer.Instance);
    private readonly WriteJournal journal = new();

    /// <summary>
    /// Waiting rows outlast a change of connection. The journal must watch each new one, since its
    /// hooks are how it learns of commits and rollbacks.
    /// </summary>
    public SQLiteConnection? Connection
    {
        get;
        set
        {
            lock (gate)
            {
                field = value;
                if (value != null)
                    journal.Watch(value);
            }
        }
    }

    /// <summary>
    /// Evaluated lazily over the waiting rows, so copy the result before marking rows while going
    /// through it.
    /// </summary>
    public IEnumerable<IDataAccessObject> Inserted => RowsAwaiting(RowChange.KeyedInsert).Concat(RowsAwaiting(RowChange.Insert));
    public IEnumerable<IDataAccessObject> Updated => RowsAwaiting(RowChange.Update);
    public IEnumerable<IDataAccessObject> Deleted => RowsAwaiting(RowChange.Delete);

    /// <summary>Whether rows wait to be written, or to be written again after a rollback.</summary>
    public bool HasChanges
    {
        get
        {
            lock (gate)
                return pending.Count > 0 || journal.HasLostWrites;
        }
    }

    public void MarkNew(IDataAccessObject row)
    {
        lock (gate)
        {
            if (pending.TryAdd(row, RowChange.Insert))
                return;
            if (pending[row] != RowChange.Delete)
                throw new InvalidOperationException($"attempt to create {row}, already exist");
            pending.Remove(row);
            throw new InvalidOperationException($"attempt to re-create {row}, already removed");
        }
    }

    /// <summary>
    /// A row waiting for its insert stays an insert: values are read from the object at commit, so
    /// later edits go out with it.
    /// </summary>
    public void MarkDirty(IDataAccessObject row)
    {
        lock (gate)
        {
            if (!pending.TryAdd(row, RowChange.Update) && pending[row] == RowChange.Delete)
                throw new InvalidOperationException($"attempt to update {row} after deleted");
        }
    }

    public void MarkDeleted(IDataAccessObject row)
    {
        lock (gate)
        {
            var isPending = pending.TryGetValue(row, out var change);
            if (isPending && change == RowChange.Delete)
                throw new InvalidOperationException($"attempt to delete {row} after deleted");
            // A row whose insert is still waiting has not been written by it, so dropping the mark
            // is enough. A waiting update turns into a delete.
            if (isPending && change <= RowChange.Insert)
                pending.Remove(row);
            else
                pending[row] = RowChange.Delete;
        }
    }

    public void Commit()
    {
        lock (gate)
        {
            if (Connection is not { } connection)
                return;
            if (pending.Count == 0 && !journal.HasLostWrites)
            {
                // Reported even with nothing to write, so that a spell of failed saving can end
                // once the open transaction reaches the disk.
                UnsavedProgress.AllInTransaction();
                return;
            }

            // The sort goes by the numeric value of RowChange and is stable, so changes of one
            // kind keep the order in which they were marked.
            var writes = pending.OrderBy(pair => pair.Value).ToList();
            // Must come before the new writes, so that entries of a finished transaction are not
            // mixed with those of the current one.
            journal.ForgetCommitted();
            try
            {
                Transactions.RunInScope(connection, () =>
                {
                    journal.RedoLostWrites(connection);
                    foreach (var (row, change) in writes)
                        Write(connection, row, change);
                });
            }
            catch (SQLiteException error) when (UnsavedProgress.Waits(error))
            {
                // Constraint errors do not get here; they leave the rows waiting without a key.
                KeyWaitingInserts(connection);
                throw;
            }

            // Only now is the outcome known: the journal keeps the writes if an outer transaction
            // is still open, and otherwise empties itself, as they are already committed.
            journal.Record(connection, writes);
            pending.Clear();
            UnsavedProgress.AllInTransaction();
        }
    }

    public void Rollback() => throw new NotSupportedException("Pending changes cannot be taken back.");

    /// <summary>
    /// A row that waits for the next save still needs its key now, since the game goes on using it: it takes the one SQLite would give
    /// it next, past every key of the table and of the rows waiting or lost in a rollback.
    /// </summary>
    private void KeyWaitingInserts(SQLiteConnection connection)
    {
        // Copied first, because the loop changes the collection it reads from.
        foreach (var row in RowsAwaiting(RowChange.Insert).ToList())
        {
            var table = connection.GetMapping(row.GetType());
            if (table.PK is not { IsAutoInc: true } key || Convert.ToInt64(key.GetValue(row)) != 0)
                continue;

            var known = pending.Keys.Concat(journal.Rows).Where(other => connection.GetMapping(other.GetType()) == table);
            // If the sequence stands at 12, the table's highest key is 10 and a waiting row holds
            // 14, this row gets 15. The next one then counts 15 among the known keys and gets 16.
            var next = 1 + Math.Max(
                known.Max(other => (long?)Convert.ToInt64(key.GetValue(other))) ?? 0,
                connection.ExecuteScalar<long>(
                    $"SELECT max(ifnull((SELECT seq FROM sqlite_sequence WHERE name = ?), 0), ifnull(max(\"{key.Name}\"), 0)) "
                    + $"FROM \"{table.TableName}\"", table.TableName));
            key.SetValue(row, Convert.ChangeType(next, Nullable.GetUnderlyingType(key.ColumnType) ?? key.ColumnType));
            // A plain insert leaves an auto-increment key to SQLite, which could differ from the
            // one the game now uses; a keyed insert writes the key along with the row.
            pending[row] = RowChange.KeyedInsert;
        }
    }

    private static int Write(SQLiteConnection connection, IDataAccessObject row, RowChange change) => change switch
    {
        RowChange.KeyedInsert => connection.InsertOrReplace(row),
        RowChange.Insert => connection.Insert(row),
        RowChange.Update => connection.Update(row),
        _ => connection.Delete(row),
    };

    private IEnumerable<IDataAccessObject> RowsAwaiting(RowChange change) =>
        pending.Where(pair => pair.Value == change).Select(pair => pair.Key);
}
