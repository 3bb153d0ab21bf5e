using System.Globalization;
using System.Text;

namespace KRV.Models;

/// <summary>Clears stored values that the rows could not be read with, so that one bad value does not stop every start.</summary>
internal static class SaveRepair
{
    /// <summary>A date that does not read as one is emptied, as a column that an older save lacked reads.</summary>
    public static void ClearUnreadableDates(SQLiteConnection save)
    {
        foreach (var table in SaveSchema.RowTypes.Select(type => save.GetMapping(type)))
        {
            foreach (var column in table.Columns.Where(IsDate))
            {
                var target = $"\"{table.TableName}\".\"{column.Name}\"";
                // By its bytes, as text that is no UTF-8 reads back otherwise than it is stored, and would match no row.
                var stored = save.QueryScalars<byte[]>(
                    $"SELECT DISTINCT CAST(\"{column.Name}\" AS BLOB) FROM \"{table.TableName}\" WHERE \"{column.Name}\" IS NOT NULL");
                foreach (var bytes in stored)
                {
                    var text = Encoding.UTF8.GetString(bytes ?? []);
                    if (ReadsAsDate(save, text))
                        continue;
                    save.Execute(
                        $"UPDATE \"{table.TableName}\" SET \"{column.Name}\" = NULL WHERE CAST(\"{column.Name}\" AS BLOB) = ?", bytes ?? []);
                    Log.Warning($"The save held \"{text}\" in {target}, which is not a date; it now reads as none");
                }
            }
        }
    }

    private static bool IsDate(TableMapping.Column column) =>
        (Nullable.GetUnderlyingType(column.ColumnType) ?? column.ColumnType) == typeof(DateTime);

    // As the library reads a date: in the stored format, or else in any form that the culture knows.
    private static bool ReadsAsDate(SQLiteConnection save, string text) =>
        DateTime.TryParseExact(text, save.DateTimeStringFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
        || DateTime.TryParse(text, out _);
}
