namespace Quarn.Data;

/// <summary>A database file cannot be used. The message names the file and is fit to show to the player.</summary>
public sealed class DatabaseFileException(string path, string problem, Exception? cause = null)
    : IOException($"The file \"{path}\" {problem}", cause)
{
    public string FilePath { get; } = path;
}
