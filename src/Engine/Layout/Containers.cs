namespace Velgrith.Engine;

/// <summary>The containers that trees are declared with. Import it with <c>using static</c>.</summary>
public static class Containers
{
    public static FlowLayout Row(params ReadOnlySpan<Node?> children) => Row(0, children);

    public static FlowLayout Row(float gap, params ReadOnlySpan<Node?> children) => new(Axis.Horizontal, children) { Gap = gap };

    public static FlowLayout Column(params ReadOnlySpan<Node?> children) => Column(0, children);

    public static FlowLayout Column(float gap, params ReadOnlySpan<Node?> children) => new(Axis.Vertical, children) { Gap = gap };

    public static GridLayout Grid(int columns, float gap, params ReadOnlySpan<Node?> children) =>
        new(columns, children) { Gap = new Vector2(gap) };

    public static Widget Stack(params ReadOnlySpan<Node?> children) => new(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Widget Spacer() => new() { Grow = 1 };

    public static Widget Spacer(float length) => new() { Size = new Vector2(length) };

    /// <summary>A vertical list. In a column it takes the room that is left.</summary>
    public static ScrollView Scroll(Widget content) => new(content, ScrollAxes.Vertical);

    public static ScrollView ScrollSideways(Widget content) => new(content, ScrollAxes.Horizontal);
}
