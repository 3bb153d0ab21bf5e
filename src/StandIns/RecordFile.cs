using System.Text.Json;

namespace Velgrith.StandIns;

/// <summary>A stand-in's own records, kept as JSON beside the save, where a game reset does not reach them.</summary>
/// <param name="maxBytes">Far more than the records fill: a larger file is none of the stand-in's, and is set aside unread.</param>
internal sealed class RecordFile<T>(string fileName, long maxBytes) where T : class, new()
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path = UserFolder.PathOf(fileName);

    public T Records => field ??= Load();

    /// <summary>False when the file could not be written; the records then last for this run only.</summary>
    public bool Save()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Records, Format));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be written: {error.Message}");
            return false;
        }
    }

    private T Load()
    {
        // A folder may hold the player's own things: it stays, and the records last for this run, as a full disk leaves them.
        if (Directory.Exists(path))
            return new T();
        try
        {
            return RegularFile.ReadAllText(path, maxBytes) is { } text ? JsonSerializer.Deserialize<T>(text, Format) ?? new T() : new T();
        }
        catch (Exception error) when (error is JsonException or NotPlainFileException)
        {
            // It may hold the only cloud save, so it is set aside, and never over an earlier one.
            var aside = RegularFile.SetAside(path, "damaged");
            Log.Warning($"{Path.GetFileName(path)} is damaged and has been set aside as {Path.GetFileName(aside)}: {error.Message}");
            return new T();
        }
    }
}
