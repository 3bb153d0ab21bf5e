namespace Quarn.Data;

/// <summary>The data-access facade: routes every write of a row into the unit of work, or straight to the connection.</summary>
public static class IDataAccessObjectExtensionMethods
{
    static IDataAccessObjectExtensionMethods() => Statics.OnReset(Unbind);

    /// <summary>Raised when the connection changes: the next one may open another save, so cached rows are void.</summary>
    internal static event Action? ConnectionChanged;

    public static UnitOfWork? UnitOfWork { get; set; }

    public static SQLiteConnection? Connection
    {
        get;
        set
        {
            field = value;
            CommitNow = true;
            ConnectionChanged?.Invoke();
        }
    }

    /// <summary>Whether <see cref="Create"/> commits the unit of work at once; off only while rows are made in a batch.</summary>
    public static bool CommitNow { get; set; } = true;

    internal static SQLiteConnection OpenConnection =>
        Connection ?? throw new InvalidOperationException("The database is not connected.");

    /// <summary>Hands a new connection to the facade and to the unit of work.</summary>
    public static void Bind(IUnitOfWork unitOfWork, SQLiteConnection connection)
    {
        UnitOfWork = (UnitOfWork)unitOfWork;
        UnitOfWork.Connection = connection;
        Connection = connection;
    }

    public static void Unbind()
    {
        UnitOfWork?.Connection = null;
        UnitOfWork = null;
        Connection = null;
    }

    public static void Create(IDataAccessObject row)
    {
        if (UnitOfWork == null)
        {
            Insert(row);
            return;
        }

        UnitOfWork.MarkNew(row);
        try
        {
            if (CommitNow)
                UnitOfWork.Commit();
        }
        catch (SQLiteException error) when (error.Result == SQLite3.Result.Constraint)
        {
            // Left pending, a row whose key is taken would fail every later commit.
            UnitOfWork.MarkDeleted(row);
            throw;
        }
        catch (SQLiteException error)
        {
            // The row waits with the rest, under the key the unit of work has given it, and the game goes on.
            UnsavedProgress.Failed(error);
        }
    }

    public static void Save(IDataAccessObject row)
    {
        if (UnitOfWork == null)
            Update(row);
        else
            UnitOfWork.MarkDirty(row);
    }

    public static void Remove(IDataAccessObject row)
    {
        if (UnitOfWork == null)
            Delete(row);
        else
            UnitOfWork.MarkDeleted(row);
    }

    public static bool Insert(IDataAccessObject row) => Connection?.Insert(row) > 0;

    public static bool Update(IDataAccessObject row) => Connection?.Update(row) > 0;

    public static bool Delete(IDataAccessObject row) => Connection?.Delete(row) > 0;

    public static bool InsertOrReplace(IDataAccessObject row) => Connection?.InsertOrReplace(row) > 0;
}
