namespace KRV.Views;

/// <summary>A scroll view whose scrollbar can be switched off.</summary>
public sealed class ToggleScrollRect(Widget content, ScrollAxes axes = ScrollAxes.Vertical) : ScrollView(content, axes)
{
    public void ToggleScrollbar(bool active) => Scrollbar.Active = active;
}
