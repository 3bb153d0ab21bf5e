/*
 * Produces three database files, each through Replace. The game data must be finished first,
 * because the developer file is a plain copy of it.
 */
namespace Velgrith.ContentBuilder;

/// <summary>Writes the game data, its developer copy and the empty save.</summary>
public static class DatabaseStage
{
    public static void Run(GameContent content, string outputFolder)
    {
        var gameData = Path.Combine(outputFolder, SQLiteDatabaseService.DefaultAppFileName);
        Replace(gameData, path => WriteGameData(content, path));
        Replace(Path.Combine(outputFolder, SQLiteDatabaseService.DefaultDevAppFileName), path => File.Copy(gameData, path));
        Replace(Path.Combine(outputFolder, SQLiteDatabaseService.DefaultUserFileName), SaveSchema.CreateEmptySave);
    }

    private static void WriteGameData(GameContent content, string path)
    {
        using var connection = DatabaseFile.Open(path);
        // One transaction spares SQLite a commit for each row.
        connection.RunInTransaction(() =>
        {
            foreach (var table in content.Tables)
            {
                connection.CreateTable(table.Mapping.MappedType);

                // A plain insert would leave the key out and let SQLite number the rows.
                foreach (var row in table.Rows)
                    connection.InsertOrReplace(row);
            }
        });
    }

    /// <summary>
    /// Writing beside the target and then moving means a failed write leaves the old file intact.
    /// The process id keeps parallel builds off each other's temporary file. After a successful
    /// move, the delete finds nothing and does nothing.
    /// </summary>
    private static void Replace(string path, Action<string> write)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            write(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
