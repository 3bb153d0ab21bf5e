namespace KRV.Managers;

// Each dialog brings its own dim, and two stacked ones would make the screen nearly black.
public sealed partial class ViewManager
{
    // The dims that the last call covered: the only ones, besides those of the panels on the stack, whose state can change.
    private HashSet<ScreenDim> coveredDims = [];

    /// <summary>
    /// Covers the dims of every panel on the stack but the one whose shown dim is drawn last. Only the stacked panels are
    /// searched, and the dims covered before uncovered: a search of every panel built so far, shown or not, took
    /// milliseconds at each opening and closing, and more with each panel built.
    /// </summary>
    private void DimOnlyTopPanel()
    {
        var stacked = stack.Distinct().Where(panel => panel.IsInside(CanvasUI)).ToList();
        ScreenDim? last = null;
        foreach (var dim in stacked.SelectMany(DimsOf))
        {
            if (IsShown(dim) && (last == null || IsDrawnBefore(last, dim)))
                last = dim;
        }

        var top = last?.GetInAncestors<BasePanelView>();
        var covered = top == null ? [] : stacked.Where(panel => panel != top).SelectMany(DimsOf).ToHashSet();
        foreach (var dim in coveredDims)
            dim.IsCovered = covered.Contains(dim);
        foreach (var dim in covered)
            dim.IsCovered = true;
        coveredDims = covered;
    }

    // A dim belongs to the nearest panel around it.
    private static IEnumerable<ScreenDim> DimsOf(BasePanelView panel) =>
        panel.FindAll<ScreenDim>(includeInactive: true).Where(dim => dim.GetInAncestors<BasePanelView>() == panel);

    // Switched on up to the canvas, though the canvas itself may not be.
    private bool IsShown(Node dim)
    {
        for (var node = dim; node != CanvasUI; node = node.Parent!)
        {
            if (!node.Active)
                return false;
        }

        return true;
    }

    // In the order in which the canvas draws its branch: parents first, then children in their order.
    private static bool IsDrawnBefore(Node first, Node second)
    {
        if (second.IsInside(first))
            return true;
        if (first.IsInside(second))
            return false;
        var (firsts, seconds) = (Ancestry(first), Ancestry(second));
        var shared = 0;
        while (firsts[shared] == seconds[shared])
            shared++;
        return firsts[shared].SiblingIndex < seconds[shared].SiblingIndex;
    }

    // From the root down to the node.
    private static List<Node> Ancestry(Node node)
    {
        var line = new List<Node>();
        for (Node? step = node; step != null; step = step.Parent)
            line.Add(step);
        line.Reverse();
        return line;
    }
}
