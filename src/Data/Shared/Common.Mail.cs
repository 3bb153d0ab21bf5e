using System.Globalization;
using System.Net;

public static partial class Common
{
    private const int PurchaseSupportIndex = 1;
    private const string MailFence = "--------DO NOT DELETE!--------";

    private const string PurchaseSupportHint =
        "[Please include your GPA number if you purchased using Google Play (eg. GPA.1234-1234-1234-12345) and attach a " +
        "screenshot of your order email from Google Play or Apple. As our team is very small, please be patient - your email " +
        "will be responded to within 2-5 business days. To help us serve you better and avoid delays in your processing time, " +
        "please refrain from sending multiple emails regarding the same issue.]";

    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    /// <summary>The "mailto:" link of a support mail. It holds the player's reference id, so it must not be logged.</summary>
    public static string ComposeSupportMail(string address, string language, bool usedIap, int index)
    {
        var subject = index switch
        {
            0 => "Velgrith[Game Feedback]",
            PurchaseSupportIndex => "Velgrith[Purchase Support]",
            2 => "Velgrith[Bugs and Technical Support]",
            _ => "Support For Velgrith",
        };
        List<string> lines = [MailFence, .. DeviceLines(UserId, language), $" P_{(usedIap ? 1 : 0)}", MailFence, "Dear Quarn, "];
        if (index == PurchaseSupportIndex)
            lines.Add(PurchaseSupportHint);
        return MailLink(address, $"{subject}[{language}]", lines);
    }

    /// <summary>
    /// The "mailto:" link of a request to delete the accounts that the reference id names. Like a support mail, it must not be
    /// logged.
    /// </summary>
    public static string ComposeAccountDeletionMail(string address, string language, string referenceId)
    {
        List<string> lines =
        [
            MailFence, .. DeviceLines(referenceId, language), " " + MailFence,
            "Hi Velgrith Team,",
            "I have an account linked to the database and I wish to delete this account.",
            "I understand I will need to delete the game upon sending this email or the full account deletion will not be " +
            "processed. The full account deletion will happen within 30 days.",
        ];
        return MailLink(address, $"Velgrith[Delete Account][{language}]", lines);
    }

    private static string[] DeviceLines(string referenceId, string language)
    {
        var details = ApplicationDetails.CurrentDetails;
        return
        [
            $" UTC Time:{Clock.UtcNow.ToString(CultureInfo.InvariantCulture)}",
            $" Game:{details.SkinName}",
            $" Version:{details.ApplicationVersion}",
            $" Reference ID:{referenceId}",
            $"{Device.Model} OS:{Device.OperatingSystem}",
            $" Lang:{language}",
        ];
    }

    /// <summary>The subject and the body are each escaped once, so a mail program shows them as written.</summary>
    private static string MailLink(string address, string subject, IEnumerable<string> lines)
    {
        var body = string.Concat(lines.Select(line => line + Environment.NewLine));
        return $"mailto:{address}?subject={EscapeURL(subject)}&body={EscapeURL(body)}";
    }
}
