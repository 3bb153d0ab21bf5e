namespace Velgrith.StandIns;

/// <summary>Which stand-in is asking.</summary>
public enum PromptKind
{
    Purchase,
    Consent,
    SocialLogIn,
    PlatformSignIn,
    Invite,
    Share,
}

/// <summary>A question with two or three answers. The first accepts; the last declines, as the back key does.</summary>
public sealed record Prompt(PromptKind Kind, string Title, string Message, params string[] Choices)
{
    public const int Accept = 0;

    public int Decline => Choices.Length - 1;

    /// <summary>The store identifier of the product, for a purchase.</summary>
    public string? Sku { get; init; }
}

/// <summary>How the stand-ins appear to the player. Both show above everything and work while the game is paused.</summary>
public interface IPrompts
{
    /// <summary>Answers once, with the index of the choice.</summary>
    void Ask(Prompt prompt, Action<int> answered);

    /// <summary>Covers the screen, swallowing taps and the back key, until the ad is closed.</summary>
    void Show(PlaceholderAd ad);
}
