/*
 * Names the services by which a BackendOperation finds its server: UrlFor passes the operation's
 * Service to OnlineSettings.AddressOf and appends the path to the address it returns. The values
 * are therefore lookup keys rather than display text, and changing one here also changes which
 * address is looked up.
 */
namespace Quarn;

/// <summary>The backend's services. Each has a base address of its own in <see cref="OnlineSettings"/>.</summary>
public static class BackendServices
{
    public const string Events = "events";
    public const string Pvp = "pvp";
    public const string Offers = "offers";
    public const string MailList = "mail-list";
    public const string MailRemoval = "mail-removal";
    public const string RewardCodes = "reward-codes";
    public const string DebugLog = "debug-log";
    public const string Geo = "geo";
    public const string Country = "country";
    public const string TowerSequences = "tower-sequences";
    public const string AccountDeletion = "account-deletion";
    public const string Social = "social";
    public const string SaveInvite = "save-invite";
    public const string CheckInvite = "check-invite";
    public const string CheckAccepted = "check-accepted";
    public const string DirectAccept = "direct-accept";
    public const string SignIn = "sign-in";
    public const string Time = "time";
    public const string Pictures = "pictures";
}
