/*
 * Looks up texts in the current language and carries out a change of language. UI texts come from
 * a dictionary by key, the others from lists by id and type together. Only missing UI keys are
 * recorded. InitLanguage feeds the language from CommonUIFunction to SetLanguage.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public string CurrentLanguage { get; set; } = Language.EN;

    /// <summary>The keys that were asked for and have no text. The game shows nothing for these, so tools report them.</summary>
    public HashSet<string> MissingTextKeys { get; } = [];

    public void InitLanguage()
    {
        var language = CommonUIFunction.GetLanguage();
        // Thai is replaced before the call, so English is also what gets stored.
        SetLanguage(language == Language.Thai ? Language.EN : language);
    }

    public void SetLanguage(string language)
    {
        CurrentLanguage = language;
        var english = TimeUnitFormats.English;
        // These units are shared and built for one language, so setting CurrentLanguage directly
        // would leave them in the former one.
        Converters.TimeUnits = new TimeUnitFormats(UnitText("DayUnitText", english.Day), UnitText("HourUnitText", english.Hour),
            UnitText("MinuteUnitText", english.Minute), UnitText("SecondUnitText", english.Second));
        Settings.SetString(CommonString.Language, language);
        Settings.Flush();

        // Falls back to English if the key is missing or its text is empty. It bypasses GetUIText,
        // so a missing unit is not recorded in MissingTextKeys.
        string UnitText(string key, string english) =>
            UITextDict.TryGetValue(key, out var text) && text.GetText(language) is { Length: > 0 } unit ? unit : english;
    }

    public string GetUIText(string key)
    {
        if (UITextDict.TryGetValue(key, out var text))
            return text.GetText(CurrentLanguage);
        MissingTextKeys.Add(key);
        return "";
    }

    public string GetTowerText(string towerTextType, int towerId) =>
        TowerTextList.FindBy(text => (text.TowerId, text.TowerTextType), (towerId, towerTextType))
            ?.GetText(CurrentLanguage) ?? "";

    public string GetEnemyText(string enemyTextType, int enemyId) =>
        EnemyTextList.FindBy(text => (text.EnemyId, text.EnemyTextType), (enemyId, enemyTextType))
            ?.GetText(CurrentLanguage) ?? "";

    public string GetOtherText(string otherTextType, int referenceId) =>
        OtherTextList.FindBy(text => (text.ReferenceId, text.OtherTextType), (referenceId, otherTextType))
            ?.GetText(CurrentLanguage) ?? "";

    public string GetRandomScheduleNotification()
    {
        if (ScheduleNotificationList.Count == 0)
            return "";

        var notification = Rng.Pick(ScheduleNotificationList);
        // Languages other than these three get an empty string here, not the English text.
        return CurrentLanguage switch
        {
            Language.EN => notification.TextEN,
            Language.zhTW => notification.TextZHTW,
            Language.zhCN => notification.TextZHCN,
            _ => "",
        };
    }
}
