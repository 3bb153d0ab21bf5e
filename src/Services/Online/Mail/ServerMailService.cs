/*
 * Passes mailbox calls on to the shared MailService instance and supplies what callers here need
 * not know: user id, game code, application version and mail language. It keeps no state of its
 * own. The language is looked up at each GetMailList call, so the request follows the player's
 * current setting.
 */
using SQLite;

namespace KRV.Services;

/// <summary>The mailbox in the player's language.</summary>
public sealed class ServerMailService
{
    public void Init(SQLiteConnection? connection) => MailService.Instance.Init(
        connection, Common.UserId, Common.GameCode, KRVApplicationDetails.CurrentDetails.ApplicationVersion, callback: null);

    public bool IsListReached => MailService.Instance.IsListReached;

    public void GetMailList(Action<List<MailInfo>>? callback, bool forceUpdate = false) =>
        MailService.Instance.GetMailList((int)MailLanguageOf(SC.Resolve<IUserService>().CurrentLanguage), callback, forceUpdate);

    public void RemoveMail(int mailId, Action<MailInfo?>? callback) => MailService.Instance.RemoveMail(mailId, callback);

    /// <summary>
    /// A language without an arm of its own gets English mail, so a newly added language needs an
    /// arm here before its players are asked for mail in it.
    /// </summary>
    private static MailServiceLanguageEnum MailLanguageOf(string language) => language switch
    {
        Language.zhTW => MailServiceLanguageEnum.ZHTW,
        Language.zhCN => MailServiceLanguageEnum.ZHCN,
        Language.FR => MailServiceLanguageEnum.FR,
        Language.PTBR => MailServiceLanguageEnum.PTBR,
        Language.KR => MailServiceLanguageEnum.KR,
        Language.JP => MailServiceLanguageEnum.JP,
        Language.Thai => MailServiceLanguageEnum.THAI,
        Language.German => MailServiceLanguageEnum.GERMAN,
        Language.Spanish => MailServiceLanguageEnum.SPANISH,
        Language.Viet => MailServiceLanguageEnum.VIET,
        Language.Tagalog => MailServiceLanguageEnum.TAGALOG,
        Language.Ru => MailServiceLanguageEnum.RU,
        _ => MailServiceLanguageEnum.EN,
    };
}
