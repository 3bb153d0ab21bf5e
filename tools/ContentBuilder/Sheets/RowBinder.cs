/*
 * Takes a sheet's first line as the header, finds a property for each column, then builds one
 * object per further line, with Parse converting the cells. Bad columns and cells go to
 * GameContent.Report instead of being thrown, so one run can list many of them, and
 * GameContent.Seeds throws before such rows reach a formula. Read is an iterator and does nothing
 * until it is enumerated.
 */
using System.Globalization;
using System.Reflection;

namespace Velgrith.ContentBuilder;

/// <summary>Fills objects from a sheet: table rows by their column names, other classes by their property names.</summary>
internal static class RowBinder
{
    public static IEnumerable<(object Row, SourceLine Source)> Read(string path, Type rowType, GameContent content)
    {
        if (Sheet.Read(path) is not [var header, .. var lines])
            yield break;

        // Unknown columns stay in the array as null, so that a cell and its property share an
        // index.
        var properties = header.Cells.Select(name => FindProperty(rowType, name)).ToArray();
        for (var i = 0; i < properties.Length; i++)
        {
            // Two spellings can lead to one property, as second_radius and SecondRadius do; the
            // later one is reported.
            if (properties[i] == null)
                content.Report(header.Source, $"Unknown column '{header.Cells[i]}'.");
            else if (Array.IndexOf(properties, properties[i]) < i)
                content.Report(header.Source, $"The column '{header.Cells[i]}' is named twice.");
        }

        foreach (var (cells, source) in lines)
        {
            // A shorter line is accepted and leaves the remaining properties at their initial
            // values.
            if (cells.Length > properties.Length)
            {
                content.Report(source, $"{cells.Length} cells for {properties.Length} columns. Quote a cell that holds a comma.");
                continue;
            }

            var row = Activator.CreateInstance(rowType)!;
            for (var i = 0; i < cells.Length; i++)
            {
                if (cells[i] == "" || properties[i] is not { } property)
                    continue;
                // Convert.ChangeType can't convert a string to a Nullable type, so the type inside
                // it is used.
                var type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
                if (Parse(cells[i], type) is { } value)
                    property.SetValue(row, value);
                else
                    content.Report(source, $"'{cells[i]}' in column '{header.Cells[i]}' is not a valid {type.Name}.");
            }

            yield return (row, source);
        }
    }

    private static PropertyInfo? FindProperty(Type rowType, string column) =>
        Array.Find(rowType.GetProperties(), property => property.CanWrite && IsNamed(property, column));

    private static bool IsNamed(PropertyInfo property, string column) =>
        property.GetCustomAttribute<ColumnAttribute>() is { } declared
            ? declared.Name == column
            : property.Name.Equals(column.Replace("_", ""), StringComparison.OrdinalIgnoreCase);

    private static object? Parse(string cell, Type type)
    {
        // TryParse also accepts plain numbers, so IsDefined turns away those without a member.
        if (type.IsEnum)
            return Enum.TryParse(type, cell, out var member) && Enum.IsDefined(type, member) ? member : null;
        if (type == typeof(bool))
            return cell is "1" or "true" ? true : cell is "0" or "false" ? false : null;
        // The invariant culture takes a comma as a thousands separator, so a double written 1,5
        // would be read as 15.
        if (type != typeof(string) && cell.Contains(','))
            return null;

        try
        {
            return Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }
}
