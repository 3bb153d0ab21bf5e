namespace KRV.Views;

/// <summary>Shrinks the button that it is attached to while it is pressed.</summary>
public sealed class ButtonScale : PressScale
{
    protected override Node Scaled => Node;

    protected override bool Reacts => Node is Button { Enabled: true };
}
