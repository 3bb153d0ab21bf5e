using SQLite;

namespace KRV.Services;

/// <summary>The mailbox in the player's language.</summary>
public sealed class ServerMailService
{
    public void Init(SQLiteConnection? connection) => MailService.Instance.Init(
        connection, Common.UserId, Common.GameCode, KRVApplicationDetails.CurrentDetails.ApplicationVersion, callback: null);

    public void GetMailList(Action<List<MailInfo>>? callback, bool forceUpdate = false) =>
        MailService.Instance.GetMailList((int)MailLanguageOf(SC.Resolve<IUserService>().CurrentLanguage), callback, forceUpdate);

    public void RemoveMail(int mailId, Action<MailInfo?>? callback) => MailService.Instance.RemoveMail(mailId, callback);

    private static MailServiceLanguageEnum MailLanguageOf(string language) => language switch
    {
        "zhTW" => MailServiceLanguageEnum.ZHTW,
        "zhCN" => MailServiceLanguageEnum.ZHCN,
        "FR" => MailServiceLanguageEnum.FR,
        "PTBR" => MailServiceLanguageEnum.PTBR,
        "KR" => MailServiceLanguageEnum.KR,
        "JP" => MailServiceLanguageEnum.JP,
        "Thai" => MailServiceLanguageEnum.THAI,
        "German" => MailServiceLanguageEnum.GERMAN,
        "Spanish" => MailServiceLanguageEnum.SPANISH,
        "Viet" => MailServiceLanguageEnum.VIET,
        "Tagalog" => MailServiceLanguageEnum.TAGALOG,
        "Ru" => MailServiceLanguageEnum.RU,
        _ => MailServiceLanguageEnum.EN,
    };
}
