/// <summary>The build variants of the game.</summary>
public enum ApplicationSkin
{
    E0_KRV = 0,
}

/// <summary>This game's build preset.</summary>
public sealed class KRVApplicationDetails : ApplicationDetails
{
    private const string GameName = "Velgrith";

    public static new KRVApplicationDetails CurrentDetails => (KRVApplicationDetails)ApplicationDetails.CurrentDetails;

    public bool EnableRateUS { get; set; } = true;
    public PluginInfo IosPluginInfo { get; set; } = new();
    public PluginInfo AndroidPluginInfo { get; set; } = new();

    /// <summary>The placement passed to every rewarded-ad request.</summary>
    public string DefaultAdZoneKey => AndroidPluginInfo.RewardedVideo.Zones is [var first, ..] ? first.ZoneId : "";

    /// <summary>The preset the game ships with, as a release or as a developer build.</summary>
    public static KRVApplicationDetails Create(bool enableCheat = false) => new()
    {
        EnableCheat = enableCheat,
        SkinName = GameName,
        ApplicationVersion = typeof(KRVApplicationDetails).Assembly.GetName().Version!.ToString(fieldCount: 3),
        CompanyName = "Quarn",
        AndroidInfo = Names<AndroidPlatformInfo>(),
        IosInfo = Names<IosPlatformInfo>(),
        AndroidPluginInfo = { RewardedVideo = { Zones = { new PluginInfo.Zone("Rewarded", "rewarded") } } },
    };

    /// <summary>Adds the preset of every skin that has none yet, then makes <paramref name="skin"/> the current one.</summary>
    public static void SelectPreset(IReadOnlyList<KRVApplicationDetails> presets, ApplicationSkin skin = ApplicationSkin.E0_KRV)
    {
        foreach (var missing in Enum.GetValues<ApplicationSkin>().Where(each => !Has(each)))
            Add(missing, presets[(int)missing]);
        CurrentSkin = skin;
    }

    private static T Names<T>() where T : PlatformInfo, new() => new()
    {
        ProductName = GameName,
        ApplicationName = GameName,
        BundleIdentifier = "com.quarn.velgrith",
        FolderName = GameName,
    };
}
