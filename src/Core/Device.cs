using System.Runtime.InteropServices;

namespace Velgrith.Core;

/// <summary>What the game knows about the machine it runs on.</summary>
public static class Device
{
    private const string DefaultLocale = "en";
    private const string IdentifierFileName = "device.id";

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
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
                return stored;

            var created = Guid.NewGuid().ToString("N");
            try
            {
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
}
