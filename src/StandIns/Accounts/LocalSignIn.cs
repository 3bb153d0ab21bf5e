/*
 * Asks the player in a prompt and answers with the fixed local profile, or with an empty id and
 * name and the error "cancelled" for any other choice.
 */
namespace Velgrith.StandIns;

/// <summary>A platform sign-in with one local profile.</summary>
public sealed class LocalSignIn(IPrompts prompts) : IPlatformSignIn
{
    private static readonly Prompt Question = new(
        PromptKind.PlatformSignIn,
        "Sign in",
        $"Continue as {Villagers.Player.Name}? This profile and its backup stay on this computer.",
        "Sign in",
        "Cancel");

    public void SignIn(Action<SignInUserInfo> done) => prompts.Ask(Question, choice =>
        done(choice == Prompt.Accept ? new(Villagers.Player.Id, Villagers.Player.Name) : new("", "", Error: "cancelled")));
}
