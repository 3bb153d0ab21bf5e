using System.Globalization;

/// <summary>Small look-ups shared by the screens: language, colours, asset names and text keys.</summary>
public static partial class CommonUIFunction
{
    private const int RandomRangeSteps = 100;

    /// <summary>The language the player chose, or else the system's.</summary>
    public static string GetLanguage() => Settings.GetString(CommonString.Language, SystemLanguage());

    public static string GetTowerSkeletonDataName(int towerId) => $"tower_{towerId}_SkeletonData";

    public static string GetEnemySkeletonDataName(int enemyId) => $"enemy_{enemyId}_SkeletonData";

    /// <summary>Six lower-case hexadecimal digits, without "#".</summary>
    public static string ColorToHex(Color color) => color.ToHex().ToLowerInvariant();

    public static string GetFilePath(string fileName) => UserFolder.PathOf(fileName);

    /// <summary>One of 101 evenly spaced values from the minimum to the maximum.</summary>
    public static long RandomRange(long minimum, long maximum) =>
        (long)(minimum + ((Int128)maximum - minimum) * Rng.Range(0, RandomRangeSteps + 1) / RandomRangeSteps);

    /// <summary>Keeps the calendar that dates need on a Thai system from being trimmed out of the build.</summary>
    public static void NewCalendar()
    {
        if (SystemLanguage() == "Thai")
            _ = new ThaiBuddhistCalendar();
    }

    private static string SystemLanguage() => Device.Locale.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zhTW",
        ["zh", ..] => "zhCN",
        ["fr", ..] => "FR",
        ["pt", ..] => "PTBR",
        ["ja", ..] => "JP",
        ["ko", ..] => "KR",
        ["de", ..] => "German",
        ["es", ..] => "Spanish",
        ["th", ..] => "Thai",
        ["vi", ..] => "Viet",
        ["ru", ..] => "Ru",
        _ => "EN",
    };
}
