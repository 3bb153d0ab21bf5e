using System.Collections.Concurrent;

namespace KRV.Models;

/// <summary>
/// Reads whole game-data tables on a worker thread, over a read-only connection of its own, while the splash plays, so that
/// start-up finds them in memory. Each table is handed over once; every other read goes to the game's connection as before,
/// and so does every read after the worker failed.
/// </summary>
public sealed class GameDataReadAhead
{
    // The worker is done long before the splash is; this only bounds a worker that has hung.
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(10);

    // Read and written on the main thread only.
    private static GameDataReadAhead? current;

    [ThreadStatic]
    private static GameDataReadAhead? onWorker;

    private readonly ConcurrentDictionary<Type, object> tables = new();
    private readonly string path;
    private readonly Task work;
    private SQLiteConnection? connection;
    private Exception? failure;

    static GameDataReadAhead() => Statics.OnReset(() => current = null);

    private GameDataReadAhead(string path, IReadOnlyList<Func<IEnumerable<object>>> reads)
    {
        this.path = Path.GetFullPath(path);
        work = Task.Factory.StartNew(() => Read(reads), TaskCreationOptions.LongRunning);
    }

    /// <summary>The read-ahead of this thread, when it is the worker.</summary>
    internal static GameDataReadAhead? Worker => onWorker;

    internal SQLiteConnection Connection => connection!;

    /// <summary>Runs the reads on the worker in their order; each table that they read whole is kept for the main thread.</summary>
    /// <param name="path">The game-data file that the game's connection will attach.</param>
    public static void Start(string path, IReadOnlyList<Func<IEnumerable<object>>> reads) => current = new(path, reads);

    /// <summary>The game's connection has attached a game-data file: what was read from another one is of no use.</summary>
    public static void Attached(string gameDataPath)
    {
        if (current?.path != Path.GetFullPath(gameDataPath))
            current = null;
    }

    /// <summary>The tables read ahead that nobody has taken yet, once the worker is done.</summary>
    public static IReadOnlyCollection<Type> Unclaimed()
    {
        if (current is not { } readAhead)
            return [];
        readAhead.work.Wait(MostWait);
        return [.. readAhead.tables.Keys];
    }

    /// <summary>The rows of a table read ahead, or null when it was not; waits for the worker while it may still come.</summary>
    internal static List<TRecord>? Take<TRecord>(Type table)
    {
        if (current is not { } readAhead)
            return null;
        if (!readAhead.tables.ContainsKey(table) && !readAhead.work.Wait(MostWait))
        {
            Log.Warning("Game data is read in place: reading it ahead took too long.");
            current = null;
            return null;
        }

        if (readAhead.failure is { } failure)
        {
            Log.Warning($"Game data is read in place: reading it ahead failed. {failure.Message}");
            current = null;
            return null;
        }

        var rows = readAhead.tables.TryRemove(table, out var kept) ? (List<TRecord>)kept : null;
        if (readAhead.work.IsCompleted && readAhead.tables.IsEmpty)
            current = null;
        return rows;
    }

    internal List<TRecord> Keep<TRecord>(Type table, List<TRecord> rows)
    {
        tables[table] = rows;
        return rows;
    }

    private void Read(IReadOnlyList<Func<IEnumerable<object>>> reads)
    {
        try
        {
            using (connection = DatabaseFile.OpenReadOnly(path))
            {
                onWorker = this;
                foreach (var read in reads)
                    _ = read().Any();
            }
        }
        catch (Exception error)
        {
            // Whatever was kept before is sound, but the main thread reads everything itself rather than pick among it.
            failure = error;
        }
        finally
        {
            onWorker = null;
        }
    }
}
