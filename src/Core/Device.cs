using System.Runtime.InteropServices;

namespace Velgrith.Core;

/// <summary>What the game knows about the machine it runs on.</summary>
public static class Device
{
    private const string DefaultLocale = "en";
    private const string IdentifierFileName = "device.id";
    private const int MaxIdLength = 64;

    static Device() => Statics.OnReset(() => Locale = DefaultLocale);

    /// <summary>The system language as a tag such as "fr" or "zh-TW". The host sets it before the game starts.</summary>
    public static string Locale { get; set; } = DefaultLocale;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>A random id, which says nothing about the machine. It has its own file so as to outlive a reset.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            var path = UserFolder.PathOf(IdentifierFileName);
            var (stored, isKept) = ReadStored(path);
            if (stored != null)
                return stored;

            var created = Guid.NewGuid().ToString("N");
            try
            {
                if (!isKept)
                    AtomicFile.Write(path, created);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game: the id then lasts for this run.
                Log.Warning($"{IdentifierFileName} could not be written: {error.Message}");
            }

            return created;
        }
    }

    /// <summary>The stored id, if it is one; and whether the file is to be kept though it gave none.</summary>
    private static (string? Id, bool IsKept) ReadStored(string path)
    {
        try
        {
            var text = RegularFile.ReadAllText(path, MaxIdLength)?.Trim();
            if (text is null or "")
                return (null, false);
            if (IsPlainId(text))
                return (text, true);
            Log.Warning($"{IdentifierFileName} holds no plain id and is replaced by a new one");
        }
        catch (NotPlainFileException refused)
        {
            Log.Warning($"{refused.Message} It is replaced by a new id.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It may be good and only locked away from this user: a new id serves this run and the file stays.
            Log.Warning($"{IdentifierFileName} could not be read, so an id is made for this run: {error.Message}");
            return (null, true);
        }

        return (null, false);
    }

    /// <summary>The id goes with every request, so it is a short word of letters, digits, dashes and underscores.</summary>
    private static bool IsPlainId(string text) =>
        text.Length <= MaxIdLength && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
}
