namespace KRV.Views;

/// <summary>The kinds of row in the weekly list.</summary>
public static class WeeklyAchievementElementType
{
    public const string Header = "Header";
    public const string NoNetwork = "NoNetwork";
    public const string Normal = "Normal";
}
