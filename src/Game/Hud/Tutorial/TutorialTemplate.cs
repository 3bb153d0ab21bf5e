namespace KRV.Views;

/// <summary>What one step's overlay is made of. Its words are the text "Tutorial" + the step's name + "Text".</summary>
public sealed record TutorialTemplate
{
    public float StartDelay { get; init; }

    /// <summary>The picture in the keeper's speech bubble, for a step that has one.</summary>
    public string? BubblePicture { get; init; }

    public bool HasBulb { get; init; }

    /// <summary>The control that the hand points at, or null while it is not on the screen.</summary>
    public Func<ViewManager, Widget?>? Control { get; init; }

    /// <summary>The ground that the hand points at, measured from the middle of the step's tower slot.</summary>
    public Rect? Ground { get; init; }

    /// <summary>The hand alone, on a screen that explains itself.</summary>
    public bool IsSilent { get; init; }

    public bool HasHand => Control != null || Ground != null;
}
