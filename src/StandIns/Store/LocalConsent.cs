/*
 * Asks for consent through the prompts and stores the answer in Settings. Whether ads may be
 * requested, and the status, are worked out afresh from that stored answer and IsFormRequired.
 */
namespace Velgrith.StandIns;

/// <summary>The consent form. Placeholders collect nothing, so it is required only when a setting says so.</summary>
public sealed class LocalConsent(IPrompts prompts) : IConsentPlatform
{
    private const string Granted = "2~1";

    private static readonly Prompt Form = new(
        PromptKind.Consent,
        "Rewarded breaks",
        "May the game offer short breaks in return for rewards? Nothing about you is collected or sent.",
        "Allow",
        "No thanks");

    public bool IsFormRequired { get; set; } = OnlineSettings.GetFlag("ads.consent_required", absent: false);

    /// <summary>
    /// While the form is required, only the exact granted string lets ads load; while it is not,
    /// even a stored refusal is ignored.
    /// </summary>
    public bool CanRequestAds => !IsFormRequired || ConsentHelper.GetConsent() == Granted;

    public string Status => !IsFormRequired ? "NotRequired" : HasAnswered ? "Obtained" : "Required";

    private static bool HasAnswered => ConsentHelper.GetConsent() != "";

    public void GatherConsent(Action<string?> done)
    {
        if (IsFormRequired && !HasAnswered)
            ShowPrivacyOptions(done);
        else
            Later.Run(() => done(null));
    }

    /// <summary>
    /// Asks even when an answer exists, and replaces it. The answer is stored before done runs, so
    /// the callback can already rely on it.
    /// </summary>
    public void ShowPrivacyOptions(Action<string?> done) => prompts.Ask(Form, choice =>
    {
        Settings.SetString(ConsentHelper.ConsentStringKey, choice == Prompt.Accept ? Granted : ConsentHelper.NoProviders);
        done(null);
    });
}
