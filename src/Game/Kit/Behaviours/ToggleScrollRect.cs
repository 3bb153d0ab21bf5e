namespace KRV.Views;

/// <summary>A scroll view that can be switched off, so that the player cannot drag it, and whose scrollbar can be hidden.</summary>
public sealed class ToggleScrollRect : ScrollView
{
    public ToggleScrollRect(Widget content, ScrollAxes axes = ScrollAxes.Vertical)
        : base(content, axes) => ToggleScrollbar(true);

    /// <summary>Whether the player can drag the content.</summary>
    public bool Enabled
    {
        get => !IsLocked;
        set => IsLocked = !value;
    }

    public void ToggleScrollbar(bool active) => Scrollbar.Active = active;
}
