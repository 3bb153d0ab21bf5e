/*
 * Adds text lookup and the language choice to IUserService. SetLanguage, unlike the bare
 * CurrentLanguage setter, also stores the choice and renews the time units.
 */
namespace KRV.Services;

public partial interface IUserService : ITextService;

/// <summary>Texts in the player's language; a missing one is empty.</summary>
public interface ITextService
{
    string CurrentLanguage { get; set; }
    void InitLanguage();
    void SetLanguage(string language);
    string GetUIText(string key);
    string GetTowerText(string towerTextType, int towerId);
    string GetEnemyText(string enemyTextType, int enemyId);
    string GetOtherText(string otherTextType, int referenceId);
    string GetRandomScheduleNotification();
}
