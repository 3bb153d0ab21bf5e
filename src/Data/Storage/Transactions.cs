using SQLitePCL;

namespace Quarn.Data;

/// <summary>Transaction helpers that stay correct when SQLite has already rolled back on its own.</summary>
public static class Transactions
{
    public static bool IsOpen(SQLiteConnection connection) => raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>Runs all of the work or none of it. Unlike the library's scope, a failure spares the outer transaction.</summary>
    public static void RunInScope(SQLiteConnection connection, Action work)
    {
        var isNested = IsOpen(connection);
        connection.Execute("SAVEPOINT scope");
        try
        {
            work();
            connection.Execute("RELEASE scope");
        }
        catch
        {
            if (!IsOpen(connection))
            {
                RollBack(connection);
            }
            else if (isNested)
            {
                connection.Execute("ROLLBACK TO scope");
                connection.Execute("RELEASE scope");
            }
            else
            {
                connection.Execute("ROLLBACK");
            }

            throw;
        }
    }

    /// <summary>Ends the connection's transaction, if any is left, without keeping its writes.</summary>
    public static void RollBack(SQLiteConnection connection)
    {
        try
        {
            connection.Rollback();
        }
        catch (SQLiteException) when (!IsOpen(connection))
        {
            // SQLite was first; the call still told the library that the transaction is over.
        }
    }
}
