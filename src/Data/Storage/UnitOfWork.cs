using SQLite;

namespace Quarn.Data;

/// <summary>The rows waiting to be written, by identity and in the order in which they were marked.</summary>
public sealed class UnitOfWork : IUnitOfWork
{
    private readonly Lock _lock = new();
    private readonly OrderedDictionary<IDataAccessObject, RowChange> _pending = new(ReferenceEqualityComparer.Instance);
    private readonly WriteJournal _journal = new();

    public SQLiteConnection? Connection
    {
        get;
        set
        {
            lock (_lock)
            {
                field = value;
                if (value != null)
                    _journal.Watch(value);
            }
        }
    }

    public IEnumerable<IDataAccessObject> Inserted => RowsAwaiting(RowChange.Insert);
    public IEnumerable<IDataAccessObject> Updated => RowsAwaiting(RowChange.Update);
    public IEnumerable<IDataAccessObject> Deleted => RowsAwaiting(RowChange.Delete);

    public void MarkNew(IDataAccessObject row)
    {
        lock (_lock)
        {
            if (_pending.TryAdd(row, RowChange.Insert))
                return;
            if (_pending[row] != RowChange.Delete)
                throw new InvalidOperationException($"attempt to create {row}, already exist");
            _pending.Remove(row);
            throw new InvalidOperationException($"attempt to re-create {row}, already removed");
        }
    }

    public void MarkDirty(IDataAccessObject row)
    {
        lock (_lock)
        {
            if (!_pending.TryAdd(row, RowChange.Update) && _pending[row] == RowChange.Delete)
                throw new InvalidOperationException($"attempt to update {row} after deleted");
        }
    }

    public void MarkDeleted(IDataAccessObject row)
    {
        lock (_lock)
        {
            var isPending = _pending.TryGetValue(row, out var change);
            if (isPending && change == RowChange.Delete)
                throw new InvalidOperationException($"attempt to delete {row} after deleted");
            if (isPending && change == RowChange.Insert)
                _pending.Remove(row);
            else
                _pending[row] = RowChange.Delete;
        }
    }

    public void Commit()
    {
        lock (_lock)
        {
            if (Connection is not { } connection || (_pending.Count == 0 && !_journal.HasLostWrites))
                return;

            var writes = _pending.OrderBy(pair => pair.Value).ToList();
            _journal.ForgetCommitted();
            Transactions.RunInScope(connection, () =>
            {
                _journal.RedoLostWrites(connection);
                foreach (var (row, change) in writes)
                    Write(connection, row, change);
            });
            _journal.Record(connection, writes);
            _pending.Clear();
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
        _pending.Where(pair => pair.Value == change).Select(pair => pair.Key);
}
