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
        var details = ApplicationDetails.CurrentDetails;
        List<string> lines =
        [
            MailFence,
            $" UTC Time:{Clock.UtcNow.ToString(CultureInfo.InvariantCulture)}",
            $" Game:{details.SkinName}",
            $" Version:{details.ApplicationVersion}",
            $" Reference ID:{UserId}",
            $"{Device.Model} OS:{Device.OperatingSystem}",
            $" Lang:{language}",
            $" P_{(usedIap ? 1 : 0)}",
            MailFence,
            "Dear Quarn, ",
        ];
        if (index == PurchaseSupportIndex)
            lines.Add(PurchaseSupportHint);

        var body = string.Concat(lines.Select(line => line + Environment.NewLine));
        return $"mailto:{address}?subject={EscapeURL($"{subject}[{language}]")}&body={EscapeURL(body)}";
    }
}
