namespace KRV.Views;

/// <summary>Shrinks another node while the button that it is attached to is pressed.</summary>
public sealed class ButtonTargetScale : PressScale
{
    public Node? Target { get; init; }

    protected override Node? Scaled => Target;

    protected override bool Reacts => Target is { Active: true };
}
