namespace KRV.Business;

/// <summary>The player's state in one step of the tutorial.</summary>
public sealed class UserTutorial : UserTutorialRow;

/// <summary>The states of a tutorial step.</summary>
public static class TutorialActionType
{
    public const string None = "None";
    public const string Started = "Started";
    public const string Finished = "Finished";
}
