namespace KRV.Business;

/// <summary>The language codes. Thai can be detected on a device but has no texts.</summary>
public static class Language
{
    public const string EN = "EN";
    public const string zhTW = "zhTW";
    public const string zhCN = "zhCN";
    public const string FR = "FR";
    public const string PTBR = "PTBR";
    public const string KR = "KR";
    public const string JP = "JP";
    public const string Thai = "Thai";
    public const string German = "German";
    public const string Spanish = "Spanish";
    public const string Viet = "Viet";
    public const string Tagalog = "Tagalog";
    public const string Ru = "Ru";

    /// <summary>The languages that have a text column, in column order.</summary>
    public static readonly IReadOnlyList<string> WithTexts =
    [
        EN, zhTW, zhCN, FR, PTBR, JP, KR, German, Spanish, Viet, Tagalog, Ru,
    ];
}
