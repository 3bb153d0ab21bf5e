namespace KRV.Managers;

// The road comes in under the top of the HUD, which is drawn over the popovers. Numbers there would pass under its
// buttons and timers, so they start low enough that their column, risen in full, stays below them.
public sealed partial class PopoverManager
{
    private readonly List<Node> textCeilings = [];
    private readonly List<Rect> ceilingBounds = [];
    private long ceilingFrame = -1;

    /// <summary>Numbers and words over enemies keep below what these draw, while they show.</summary>
    public void KeepTextsBelow(params ReadOnlySpan<Node> views)
    {
        textCeilings.RemoveAll(static view => view.IsDestroyed);
        foreach (var view in views)
        {
            if (!textCeilings.Contains(view))
                textCeilings.Add(view);
        }
    }

    /// <summary>Where a text of this size, first placed at the start, must start instead.</summary>
    private Vector2 BelowCeilings(Vector2 start, Vector2 size)
    {
        var reach = FloatingText.ColumnReach(size.Y, ColumnLength);
        var (halfWidth, below) = (size.X * FloatingText.PeakScale / 2, size.Y * FloatingText.PeakScale / 2);
        var bounds = CeilingBounds();
        // Each drop brings the column's top down to one ceiling's foot, which may put the text against another lower
        // down. The top is kept as it was set rather than worked out again from the start, whose sum with the reach can
        // round to a hair over that foot and drop it there again for ever. So every drop is to a lower foot, and the
        // loop ends within one pass a ceiling.
        var top = start.Y + reach;
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var ceiling in bounds)
            {
                if (ceiling.Min.X < start.X + halfWidth && start.X - halfWidth < ceiling.Max.X
                    && ceiling.Min.Y < top && start.Y - below < ceiling.Max.Y)
                {
                    (top, start.Y) = (ceiling.Min.Y, ceiling.Min.Y - reach);
                    moved = true;
                }
            }
        }

        return start;
    }

    // A heavy battle floats several texts a frame; what the ceilings draw is gathered once a frame.
    private List<Rect> CeilingBounds()
    {
        if (ceilingFrame == Clock.Frame)
            return ceilingBounds;
        ceilingFrame = Clock.Frame;
        ceilingBounds.Clear();
        foreach (var view in textCeilings)
        {
            if (view.IsLive && !IsFadedOut(view))
                GatherBounds(view);
        }

        return ceilingBounds;
    }

    // By hand rather than through the branch's enumerator, which would allocate on every frame of a battle.
    private void GatherBounds(Node node)
    {
        if (node is Drawable drawn)
            ceilingBounds.Add(drawn.Bounds);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true } and not Widget { Alpha: 0 })
                GatherBounds(children[i]);
        }
    }

    // The top buttons stay faded out early in the lessons, and what cannot be seen covers nothing.
    private static bool IsFadedOut(Node node)
    {
        for (Node? at = node; at != null; at = at.Parent)
        {
            if (at is Widget { Alpha: 0 })
                return true;
        }

        return false;
    }
}
