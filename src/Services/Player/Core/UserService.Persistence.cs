using SQLite;

namespace KRV.Services;

public sealed partial class UserService
{
    private SQLiteConnection? connection;
    private bool isSettingUp;

    private IUnitOfWork UnitOfWork => field ??= SC.Resolve<IUnitOfWork>();

    private SQLiteConnection? Connection => connection ??= SC.Resolve<KRVSQLiteDatabaseService>().Connection;

    /// <summary>Writes the saved changes into the open transaction. <see cref="CommitDatabase"/> makes them last.</summary>
    public void CommitUnitOfWork()
    {
        lock (databaseLock)
        {
            try
            {
                EnsureTransaction();
                UnitOfWork.Commit();
            }
            catch (SQLiteException error) when (UnsavedProgress.IsNoRoom(error))
            {
                // The rows stay pending, and those already in the transaction are redone if it is lost.
                UnsavedProgress.Failed(error);
            }
        }
    }

    public void CommitDatabase()
    {
        // The set-up is a single transaction, and commits it itself.
        if (isSettingUp)
            return;

        lock (databaseLock)
        {
            if (Connection is not { } open)
                return;

            try
            {
                EnsureTransaction();
                open.Commit();
                UnsavedProgress.Saved();
            }
            // Whatever stops a commit, a full disk as much as a busy file, costs only what it would have written.
            catch (Exception error)
            {
                Log.Error("DB exception: " + error.Message);
                Transactions.RollBack(open);
                if (UnsavedProgress.IsNoRoom(error))
                    UnsavedProgress.Failed(error);
            }
        }
    }

    public void ResetConnection() => connection = null;

    private void CommitAll()
    {
        CommitUnitOfWork();
        CommitDatabase();
    }

    private void EnsureTransaction()
    {
        if (Connection is { IsInTransaction: false } open)
            open.BeginTransaction();
    }
}
