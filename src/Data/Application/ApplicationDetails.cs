/*
 * Keeps a registry of build presets by skin and parses dotted version strings into numbers.
 * Start-up must add a preset and set CurrentSkin before anything reads CurrentDetails, which looks
 * the skin up in Presets. A reset empties both, so the selection has to be made again afterwards.
 */
using System.Globalization;

namespace Quarn;

/// <summary>A build preset: the version, the developer flag and the per-platform names.</summary>
public class ApplicationDetails
{
    private const int VersionPartCount = 3;

    static ApplicationDetails() => Statics.OnReset(() =>
    {
        Presets.Clear();
        CurrentSkin = null;
    });

    /// <summary>
    /// Keys are compared with Equals on the boxed object, so a preset added under an enum value is
    /// not found by the plain number 0.
    /// </summary>
    public static Dictionary<object, ApplicationDetails> Presets { get; } = [];

    public static object? CurrentSkin { get; set; }

    /// <summary>Fails until start-up has selected a preset.</summary>
    public static ApplicationDetails CurrentDetails => Get(CurrentSkin!);

    public bool EnableCheat { get; set; }
    public string SkinName { get; set; } = "";
    public string ApplicationVersion { get; set; } = "";
    public int BundleVersionCode { get; set; } = 1;
    public string CompanyName { get; set; } = "";
    public IosPlatformInfo IosInfo { get; set; } = new();
    public AndroidPlatformInfo AndroidInfo { get; set; } = new();

    /// <summary>
    /// The name properties below read through this one, so they follow AndroidInfo and ignore
    /// changes to IosInfo.
    /// </summary>
    public PlatformInfo PlatformInfo => AndroidInfo;
    public string ProductName => PlatformInfo.ProductName;
    public string ApplicationName => PlatformInfo.ApplicationName;
    public string BundleIdentifier => PlatformInfo.BundleIdentifier;
    public string FolderName => PlatformInfo.FolderName;
    public string ApplicationFullName => $"{ApplicationName}-{ApplicationVersion}";

    public static bool Has(object skin) => Presets.ContainsKey(skin);

    /// <summary>
    /// Throws when the skin already has a preset; SelectPreset therefore asks Has first.
    /// </summary>
    public static void Add(object skin, ApplicationDetails details) => Presets.Add(skin, details);

    public static ApplicationDetails Get(object skin) => Presets[skin];

    /// <summary>The numbers of a dotted version, padded with zeros to at least three.</summary>
    public static List<int> GetApplicationVersion(string? version) =>
        TryGetApplicationVersion(version, out var numbers) ? numbers : throw new FormatException($"'{version}' is not a dotted version.");

    /// <summary>False, with nothing in <paramref name="numbers"/>, when a piece of the version is not a number.</summary>
    public static bool TryGetApplicationVersion(string? version, out List<int> numbers)
    {
        numbers = [];
        foreach (var piece in string.IsNullOrEmpty(version) ? [] : version.Split('.'))
        {
            // An empty piece fails as well, so "1..2" gives false. The numbers already read are
            // cleared so that no partial version gets out.
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                numbers.Clear();
                return false;
            }

            numbers.Add(number);
        }

        while (numbers.Count < VersionPartCount)
            numbers.Add(0);
        return true;
    }

    public List<int> GetApplicationVersion() => GetApplicationVersion(ApplicationVersion);
}
