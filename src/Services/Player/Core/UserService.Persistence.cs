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
            // The rows stay pending, and those already in the transaction are redone if it is lost.
            catch (SQLiteException error) when (UnsavedProgress.IsNoRoom(error))
            {
                UnsavedProgress.Failed(error);
            }
            catch (SQLiteException error) when (UnsavedProgress.Waits(error))
            {
                NotSaved(error);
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
                UnsavedProgress.OnDisk();
            }
            // Whatever stops a commit, a full disk, a busy file or a fault of ours, the rolled-back writes are redone by the
            // next commit, and the player hears that saving has stopped.
            catch (Exception error)
            {
                Transactions.RollBack(open);
                NotSaved(error);
            }
        }
    }

    public void ResetConnection() => connection = null;

    public bool HasUnsavedChanges
    {
        get
        {
            lock (databaseLock)
                return UnsavedProgress.IsWaiting || UnitOfWork is UnitOfWork { HasChanges: true }
                    || (Connection is { } open && Transactions.IsOpen(open));
        }
    }

    /// <summary>A commit point. A unit of work that cannot be written, as after a fault of ours, waits.</summary>
    public void SaveProgress()
    {
        lock (databaseLock)
        {
            try
            {
                CommitUnitOfWork();
            }
            catch (Exception error)
            {
                // Its rows stay pending, and those already in the transaction stay there.
                NotSaved(error);
                return;
            }

            CommitDatabase();
        }
    }

    /// <summary>
    /// Writes a batch of created rows into the open transaction, so that the keys they get come back to their records.
    /// The batch needs no commit of its own: rows lost to a kill are made again from the design tables on the next load.
    /// </summary>
    private void WriteCreatedBatch() => CommitUnitOfWork();

    /// <summary>One entry for the whole exception; the player hears of it once for each time saving stops.</summary>
    private static void NotSaved(Exception error)
    {
        Log.Error("DB exception: " + error.Message, error);
        UnsavedProgress.Stopped(error);
    }

    private void EnsureTransaction()
    {
        if (Connection is { IsInTransaction: false } open)
            open.BeginTransaction();
    }
}
