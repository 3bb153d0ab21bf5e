using System.Runtime.InteropServices;

namespace Velgrith.Engine;

/// <summary>The area, in world units, to which the masks above a widget confine it.</summary>
public readonly record struct ClipArea(Rect Rect, float Radius = 0);

/// <summary>A widget with everything it takes over from the widgets above it.</summary>
/// <param name="Camera">The camera of its canvas; null in the world.</param>
/// <param name="Kept">The outermost branch around it that is kept as an image, if any.</param>
public readonly record struct DisplayItem(
    Widget Widget, Camera? Camera, string Layer, int Order, float Alpha, ClipArea? Clip, bool TakesInput, Widget? Kept = null);

/// <summary>
/// The live widgets that paint or stop taps, from back to front. Drawing and hit tests share it, so they agree.
/// </summary>
public sealed class DisplayList
{
    private readonly List<DisplayItem> items = [];
    private readonly List<long> order = [];
    private readonly List<Camera> cameras = [];

    /// <summary>
    /// Make one for the whole process. It lets go of the last scene as soon as that is unloaded, because what it collected
    /// from it holds all of that scene's objects.
    /// </summary>
    public DisplayList() => Scene.Unloaded += Clear;

    public int Count => order.Count;

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(cameras);

    public ref readonly DisplayItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)order[index]];

    /// <param name="includeTransparent">Branches that have faded out are not drawn, but they still stop taps.</param>
    public void Collect(bool includeTransparent = false)
    {
        items.Clear();
        order.Clear();
        Visit(Scene.Root, Root, includeTransparent);
        order.Sort();
        CollectCameras();
    }

    /// <summary>
    /// Only a branch that is not live, as it would be drawn were it shown where it stands: what a screen built ahead of
    /// its showing will draw.
    /// </summary>
    public void CollectHidden(Widget branch)
    {
        items.Clear();
        order.Clear();
        var inherited = Root;
        foreach (var widget in Ancestors(branch).Reverse())
            inherited = Passed(widget, ItemOf(widget, inherited));
        Add(branch, inherited, includeTransparent: false);
        order.Sort();
        CollectCameras();
    }

    /// <summary>Lets go of what it collected.</summary>
    public void Clear()
    {
        items.Clear();
        order.Clear();
        cameras.Clear();
    }

    private static DisplayItem Root => new(null!, null, Camera.DefaultLayer, 0, 1, null, true);

    private static IEnumerable<Widget> Ancestors(Widget widget)
    {
        for (var node = widget.Parent; node != null; node = node.Parent)
        {
            if (node is Widget ancestor)
                yield return ancestor;
        }
    }

    private void CollectCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            cameras.Insert(place, Camera.All[i]);
        }
    }

    private void Visit(Node parent, in DisplayItem inherited, bool includeTransparent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            if (children[i] is not Widget widget)
                Visit(children[i], inherited, includeTransparent);
            else if (widget.Alpha > 0 || includeTransparent)
                Add(widget, inherited, includeTransparent);
        }
    }

    private void Add(Widget widget, in DisplayItem inherited, bool includeTransparent)
    {
        var item = ItemOf(widget, inherited);
        if (widget is Drawable || widget.BlocksInput)
        {
            // The index in the low half keeps equal orders in tree order.
            order.Add((long)item.Order << 32 | (uint)items.Count);
            items.Add(item);
        }

        if (widget.Children.Count > 0)
            Visit(widget, Passed(widget, item), includeTransparent);
    }

    private static DisplayItem ItemOf(Widget widget, in DisplayItem inherited) =>
        new(
            widget,
            (widget as UiCanvas)?.Camera ?? inherited.Camera,
            widget.Layer ?? inherited.Layer,
            widget.OwnSortingOrder ?? inherited.Order,
            MathF.Min(widget.Alpha, 1) * inherited.Alpha,
            widget.IgnoresClip ? null : inherited.Clip,
            inherited.TakesInput && !widget.PassesInput,
            inherited.Kept ?? (widget.KeptAsImage ? widget : null));

    // What the widget hands on to its children.
    private static DisplayItem Passed(Widget widget, in DisplayItem item) =>
        widget.ClipsChildren ? item with { Clip = Narrowed(item.Clip, widget) } : item;

    private static ClipArea Narrowed(ClipArea? outer, Widget mask)
    {
        var rect = mask.ClipInsets.Inside(mask.LocalRect).Transformed(mask.LocalToWorld);
        if (outer is { Rect: var limit })
        {
            var min = Vector2.Max(rect.Min, limit.Min);
            rect = new Rect(min, Vector2.Max(min, Vector2.Min(rect.Max, limit.Max)));
        }

        return new ClipArea(rect, mask.ClipRadius * MathF.Abs(mask.WorldScale.X));
    }
}
