using Facade = Quarn.Data.IDataAccessObjectExtensionMethods;

namespace KRV.Models;

/// <summary>
/// The data-access module of one save table. The game changes records; a save copies the record onto the one cached row of its
/// key, and that row waits in the unit of work. So a commit writes each record once, as it was when last saved.
/// </summary>
public abstract class SaveDao<TRow, TRecord>
    where TRow : class, IDataAccessObject, new()
    where TRecord : TRow, new()
{
    private static readonly Dictionary<(int, string?), TRow> Cache = [];
    private static readonly List<(TRow Row, TRecord Record)> Batch = [];

    static SaveDao() => Facade.ConnectionChanged += () =>
    {
        Cache.Clear();
        Batch.Clear();
        IsBatching = false;
    };

    private protected static bool IsBatching { get; set; }

    /// <summary>Reads the table and starts a new row cache. Every enumeration makes new records, so enumerate once.</summary>
    public static IEnumerable<TRecord> GetAll() => ReplaceCache(Read());

    /// <summary>Inserts the record, committing the whole unit of work, and gives it its generated key.</summary>
    public static void Create(TRecord record)
    {
        var row = new TRow();
        SaveColumns<TRow>.Copy(record, row);
        Facade.Create(row);
        if (IsBatching)
            Batch.Add((row, record));
        else
            Adopt(row, record);
    }

    public static void Save(TRecord record) => Facade.Save(ToRow(record));

    public static void Remove(TRecord record) => Facade.Remove(ToRow(record));

    private protected static List<TRow> Read(string clauses = "", params object[] values)
    {
        var connection = Facade.OpenConnection;
        return connection.Query<TRow>($"SELECT * FROM {connection.GetMapping<TRow>().TableName} {clauses}", values);
    }

    private protected static IEnumerable<TRecord> ToRecords(List<TRow> rows) => rows.Select(row =>
    {
        var record = new TRecord();
        SaveColumns<TRow>.Copy(row, record);
        return record;
    });

    private protected static IEnumerable<TRecord> ReplaceCache(List<TRow> rows)
    {
        Cache.Clear();
        return AddToCache(rows, replace: false);
    }

    private protected static IEnumerable<TRecord> AddToCache(List<TRow> rows, bool replace)
    {
        foreach (var row in rows)
        {
            var key = SaveColumns<TRow>.CacheKeyOf(row);
            if (replace || !Cache.ContainsKey(key))
                Cache[key] = row;
        }

        return ToRecords(rows);
    }

    private protected static void AdoptBatch()
    {
        foreach (var (row, record) in Batch)
            Adopt(row, record);
        Batch.Clear();
    }

    private static void Adopt(TRow row, TRecord record)
    {
        var key = SaveColumns<TRow>.PrimaryKey;
        key.SetValue(record, key.GetValue(row));
        Cache[SaveColumns<TRow>.CacheKeyOf(row)] = row;
    }

    private static TRow ToRow(TRecord record)
    {
        var key = SaveColumns<TRow>.CacheKeyOf(record);
        if (!Cache.TryGetValue(key, out var row) && (row = FindStored(record)) != null)
            Cache[key] = row;
        row ??= new TRow();
        SaveColumns<TRow>.Copy(record, row);
        return row;
    }

    // A record can outlive its cached row, as over a reconnect. Reading the row again keeps the columns that are not copied.
    private static TRow? FindStored(TRecord record) =>
        Facade.Connection?.Find<TRow>(SaveColumns<TRow>.PrimaryKey.GetValue(record));
}
