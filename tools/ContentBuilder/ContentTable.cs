namespace Velgrith.ContentBuilder;

/// <summary>The rows of one game-data table, in the order they were added.</summary>
public sealed class ContentTable
{
    private readonly List<IGameDataRow> rows = [];
    private int highestKey;

    private ContentTable(Type rowType) => Mapping = new TableMapping(rowType);

    public TableMapping Mapping { get; }

    public IReadOnlyList<IGameDataRow> Rows => rows;

    internal static IEnumerable<ContentTable> CreateAll() =>
        typeof(IGameDataRow).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IGameDataRow)) && type.IsDefined(typeof(TableAttribute), inherit: false))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => new ContentTable(type));

    /// <summary>An auto-increment key left at 0 takes the next number, which keeps the rows in the order added.</summary>
    internal void Add(IGameDataRow row)
    {
        if (Mapping.PK is { IsAutoInc: true } key)
        {
            if (key.GetValue(row) is 0)
                key.SetValue(row, highestKey + 1);
            highestKey = Math.Max(highestKey, (int)key.GetValue(row));
        }

        rows.Add(row);
    }

    internal void Validate(GameContent content)
    {
        if (Mapping.PK is { } key)
            ReportDuplicates(content, row => $"{key.Name} {key.GetValue(row)}");
        ReportDuplicates(content, NaturalKey);

        var reals = Mapping.Columns.Where(each => each.ColumnType == typeof(float) || each.ColumnType == typeof(double));
        foreach (var column in reals)
        {
            foreach (var row in rows.Where(each => !double.IsFinite(Convert.ToDouble(column.GetValue(each)))))
                content.Report(row, $"{Mapping.TableName}.{column.Name} is not a finite number.");
        }
    }

    /// <summary>What the game files a row under, where that is not the primary key and a second row would stop it.</summary>
    private static string? NaturalKey(IGameDataRow row) => row switch
    {
        GeneralConfigRow config => $"key {config.Key}",
        UITextRow text => $"ui_text_name {text.UITextName}",
        ElementalStoneDropRow drop => $"map_id {drop.MapId} and level {drop.Level}",
        _ => null,
    };

    private void ReportDuplicates(GameContent content, Func<IGameDataRow, string?> keyOf)
    {
        Dictionary<string, IGameDataRow> firstRows = [];
        foreach (var row in rows)
        {
            if (keyOf(row) is { } key && !firstRows.TryAdd(key, row))
                content.Report(row, $"{Mapping.TableName} already has {key}, from {content.SourceOf(firstRows[key])}.");
        }
    }
}
