namespace Velgrith.Engine;

/// <summary>
/// Anything that can be tapped: a tap on any of its children counts. With no style, the children are all it shows.
/// </summary>
public class Button : Box
{
    public Button(BoxStyle? style, Action? onClick, params ReadOnlySpan<Node?> children) : base(style, children) =>
        Clicked = onClick;

    public Button(Action? onClick, params ReadOnlySpan<Node?> children) : this(null, onClick, children) { }

    /// <summary>Released over the button, with no drag in between.</summary>
    public event Action? Clicked;

    public event Action? PointerDown;

    /// <summary>Follows every <see cref="PointerDown"/>, wherever and however the press ends.</summary>
    public event Action? PointerUp;

    /// <summary>The pointer left the button while it was held.</summary>
    public event Action? PointerExit;

    /// <summary>
    /// When off, the button does not click but looks as usual. To grey it out, use <see cref="Widget.Interactable"/>.
    /// </summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Shown while the button itself is not interactable.</summary>
    public BoxStyle? DisabledStyle { get; set; }

    public bool IsPressed { get; private set; }

    protected override BoxStyle? ShownStyle => Interactable ? Style : DisabledStyle ?? Style;

    protected virtual void OnClick() => Clicked?.Invoke();

    internal void Press()
    {
        (IsPressed, IsSunk) = (true, Enabled);
        PointerDown?.Invoke();
    }

    internal void Hover(bool isOver)
    {
        var left = IsPressed && !isOver;
        (IsPressed, IsSunk) = (isOver, isOver && Enabled);
        if (left)
            PointerExit?.Invoke();
    }

    internal void Release(bool clicks)
    {
        (IsPressed, IsSunk) = (false, false);
        PointerUp?.Invoke();
        if (clicks && Enabled && IsLive && IsInteractable)
            OnClick();
    }
}
