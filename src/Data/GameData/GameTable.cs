namespace KRV.Models;

/// <summary>The one reader behind every game-data Dao. Rows are read at the call and come in ascending row id.</summary>
internal static class GameTable<TRow, TRecord>
    where TRow : IGameDataRow, new()
    where TRecord : IGameDataRow, new()
{
    private static readonly TableMapping Table = new(typeof(TRow));

    // A record takes the columns it inherits, which for most tables is all of them.
    private static readonly TableMapping.Column[] RecordColumns =
        [.. Table.Columns.Where(column => column.PropertyInfo.DeclaringType!.IsAssignableFrom(typeof(TRecord)))];

    public static IEnumerable<TRecord> All() => Query($"SELECT * FROM \"{Table.TableName}\" ORDER BY rowid");

    /// <summary>The condition holds only column names and placeholders; every value is bound.</summary>
    public static IEnumerable<TRecord> Where(string condition, params object[] values) =>
        Query($"SELECT * FROM \"{Table.TableName}\" WHERE {condition} ORDER BY rowid", values);

    public static IEnumerable<TRecord> Query(string statement, params object[] values) =>
        IDataAccessObjectExtensionMethods.OpenConnection.Query<TRow>(statement, values).Select(Map);

    private static TRecord Map(TRow row)
    {
        var record = new TRecord();
        foreach (var column in RecordColumns)
        {
            // A NULL text keeps the record's empty one.
            if (column.GetValue(row) is { } value)
                column.PropertyInfo.SetValue(record, value);
        }

        return record;
    }
}
