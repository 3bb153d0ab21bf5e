namespace Quarn.Data;

/// <summary>The tables of the save.</summary>
public static class SaveSchema
{
    public static void CreateEmptySave(string path)
    {
        using var connection = DatabaseFile.Open(path);
        connection.Execute("VACUUM");
    }
}
