namespace Quarn;

/// <summary>One reward of a mail. The value is an amount, a tower id or a product id, depending on the word.</summary>
public sealed record MailRewardInfo(string RewardType, long RewardValue, string? RewardIcon);

/// <summary>A mail as the game sees it. A <paramref name="ServerMailId"/> of 0 marks one known only to this device.</summary>
public sealed record MailInfo(
    int MailId,
    int ServerMailId,
    string? Title,
    string? Message,
    string? MailType,
    string? DisplayIcon,
    string? SenderInfo,
    List<MailRewardInfo> RewardList);

/// <summary>The backend's numbers for the languages of mail.</summary>
public enum MailServiceLanguageEnum
{
    ALL,
    EN,
    ZHTW,
    ZHCN,
    FR,
    PTBR,
    KR,
    JP,
    THAI,
    GERMAN,
    SPANISH,
    VIET,
    TAGALOG,
    RU,
}
