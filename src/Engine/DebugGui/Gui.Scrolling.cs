namespace Velgrith.Engine;

public static partial class Gui
{
    internal static Dictionary<int, (float Free, int Count)> FlexMemory => LastFlex;

    /// <summary>A scroll view fills what its column leaves, or is as high as its content up to its largest height.</summary>
    internal static float ScrollHeightWish(ReadOnlySpan<GuiOption> options)
    {
        var group = CurrentGroup!;
        if (GuiOption.Find(options, GuiOptionKind.MaxHeight) != null)
            return LastSizes.GetValueOrDefault(groupCounter + 1).Y;
        return group.Horizontal ? group.Area.Height : Math.Max(20, group.Area.Bottom - (group.Area.Y + group.Cursor));
    }

    /// <summary>Lays the content out under the view, clipped to it, and tells how high it came out.</summary>
    internal static float Scrolled(GuiRect view, Vector2 scroll, Action content)
    {
        Clips.Push(Clips.Count == 0 ? view : Clips.Peek().Intersect(view));
        Commands.Add(GuiCommand.PushClip(view));
        var inner = new LayoutGroup(++groupCounter, horizontal: false, view with { Width = Math.Max(0, view.Width - 8) }, null);
        inner.Shift(scroll);
        Groups.Push(inner);
        content();
        Groups.Pop();
        var height = inner.Cursor;
        LastSizes[inner.Id] = new Vector2(view.Width, height);
        Commands.Add(GuiCommand.PopClip());
        Clips.Pop();
        return height;
    }

    /// <summary>True when the pointer is over this rectangle of the current window, and nothing lies over it.</summary>
    public static bool IsOver(GuiRect rect)
    {
        var layer = currentLayer < 0 ? -2 : currentLayer;
        return layer == hotLayer && rect.Contains(Pointer);
    }

    internal static void ScrollBar(GuiRect view, float offset, float content, float width)
    {
        var length = Math.Max(12, view.Height * view.Height / content);
        var at = (view.Height - length) * offset / Math.Max(1, content - view.Height);
        Fill(new GuiRect(view.Right - width, view.Y + at, width, length), Skin.ScrollBar.Normal.Background ?? Color.Grey);
    }
}
