namespace Velgrith.Engine;

/// <summary>A button that is on or off. Its mark, which may lie anywhere inside it, shows while it is on.</summary>
public class Toggle : Button
{
    private readonly Node mark;

    public Toggle(BoxStyle? style, Node mark, params ReadOnlySpan<Node?> children) : base(style, null, children)
    {
        this.mark = mark;
        mark.Active = false;
        if (mark.Parent == null)
            Add(mark);
    }

    /// <summary>Raised by taps and by setting <see cref="IsOn"/> alike.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (value == IsOn)
                return;
            SetWithoutNotice(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool isOn) => mark.Active = isOn;

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
