/*
 * Supplies analytics event names in the form that TapjoyService takes: a constant that ends in an
 * underscore is a beginning, to which its methods can append numbers, and the others are whole
 * names.
 */
namespace KRV.Services;

/// <summary>The names, and beginnings of names, of the game's analytics events.</summary>
public static class TapjoyEvent
{
    public const string TutorialStep = "TutorialStep_";
    public const string HighestWaveCompleted = "HighestWaveCompleted_";
    /// <summary>
    /// TapjoyService.TrackEvent(LoseWave, 7, 12) builds "LoseWave_007_012", so the underscore here
    /// is what parts the name from the number.
    /// </summary>
    public const string LoseWave = "LoseWave_";
    public const string RetryWave = "RetryWave_";
    public const string OrbGachaCount = "OrbGachaCount_";
    public const string OrbGachaRareCount = "OrbGachaRareCount_";
    public const string GemGachaEpicCount = "GemGachaEpicCount_";
    public const string MythicalStoneGachaMythicalCount = "MythicalStoneGachaMythicalCount_";
    public const string VideoBonusShow = "VideoBonusShow_";
    public const string VideoBonusPlay = "VideoBonusPlay_";
    public const string VideoRetryShow = "VideoRetryShow_";
    public const string VideoRetryPlay = "VideoRetryPlay_";
    public const string IapPackStart = "IapPack_Start";
    public const string IapPackAB = "IapPack_AB";
    public const string FacebookLoginSuccess = "FacebookLogin_Success";
    public const string FacebookLoginFail = "FacebookLogin_Fail";

    /// <summary>
    /// The id is not padded: 5 gives "IapPack_5".
    /// </summary>
    public static string GetIapBundleEventName(int storeId) => $"IapPack_{storeId}";
}
