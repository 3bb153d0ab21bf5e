namespace Quarn.Data;

/// <summary>The rows waiting to be written, by identity and in the order in which they were marked.</summary>
public sealed class UnitOfWork : IUnitOfWork
{
    private readonly Lock gate = new();
    private readonly OrderedDictionary<IDataAccessObject, RowChange> pending = new(ReferenceEqualityComparer.Instance);
    private readonly WriteJournal journal = new();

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

    public IEnumerable<IDataAccessObject> Inserted => RowsAwaiting(RowChange.Insert);
    public IEnumerable<IDataAccessObject> Updated => RowsAwaiting(RowChange.Update);
    public IEnumerable<IDataAccessObject> Deleted => RowsAwaiting(RowChange.Delete);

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
            if (isPending && change == RowChange.Insert)
                pending.Remove(row);
            else
                pending[row] = RowChange.Delete;
        }
    }

    public void Commit()
    {
        lock (gate)
        {
            if (Connection is not { } connection || (pending.Count == 0 && !journal.HasLostWrites))
                return;

            var writes = pending.OrderBy(pair => pair.Value).ToList();
            journal.ForgetCommitted();
            Transactions.RunInScope(connection, () =>
            {
                journal.RedoLostWrites(connection);
                foreach (var (row, change) in writes)
                    Write(connection, row, change);
            });
            journal.Record(connection, writes);
            pending.Clear();
        }
    }

    public void Rollback() => throw new NotSupportedException("Pending changes cannot be taken back.");

    private static int Write(SQLiteConnection connection, IDataAccessObject row, RowChange change) => change switch
    {
        RowChange.Insert => connection.Insert(row),
        RowChange.Update => connection.Update(row),
        _ => connection.Delete(row),
    };

    private IEnumerable<IDataAccessObject> RowsAwaiting(RowChange change) =>
        pending.Where(pair => pair.Value == change).Select(pair => pair.Key);
}
