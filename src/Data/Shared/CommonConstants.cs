/// <summary>Keys of stored settings and of the cloud payload, and the name of a map's exit.</summary>
public static class CommonString
{
    public const string CloudDB = "cloud_db";
    public const string CheatEnabled = "cheat_enabled";
    public const string AppVersion = "krv_app_version";
    public const string FirstInstallAppVersion = "first_install_version";
    public const string Language = "language";
    public const string LastCloudSaveDate = "last_cloud_save_date";
    public const string FirstEventHow = "first_event_how";
    public const string AutoSummonFlag = "auto_summon_flag";
    public const string UsualEndPoint = "Exit";
}

/// <summary>Scales shared by the battle.</summary>
public static class CommonFloat
{
    /// <summary>World units per map unit.</summary>
    public const float MapScale = 66.5f;
}

/// <summary>Lengths of time in seconds, and the start of the epoch.</summary>
public static class CommonDate
{
    public const int DayInSecond = 86400;
    public const int HourInSecond = 3600;
    public const int MinInSecond = 60;

    public static readonly DateTime UtcStartDate = DateTime.UnixEpoch;
}

/// <summary>Fixed store product ids, and the limits of offline time in seconds.</summary>
public static class CommonValue
{
    public const int SummoningPack = 210;
    public const int MinOfflineGameTimeThreshold = 300;
    public const int MaxOfflineGameTimeStorable = 36000;

    public static readonly int[] CoinPack = [207, 211, 212];
}
