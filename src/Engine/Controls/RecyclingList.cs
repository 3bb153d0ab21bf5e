namespace Velgrith.Engine;

/// <summary>A long list of equal cells that keeps only those in view, and binds them anew as it scrolls.</summary>
public class RecyclingList<TCell> : ScrollView where TCell : Widget
{
    private readonly Axis axis;
    private readonly float cellLength;
    private readonly Func<TCell> create;
    private readonly Action<TCell, int> bind;
    // The cells in view and their indices, side by side: a list of pairs had its code compiled at a list's first showing.
    private readonly List<TCell> shown = [];
    private readonly List<int> shownIndices = [];
    private readonly Stack<TCell> spare = new();

    public RecyclingList(Axis axis, float cellLength, Func<TCell> create, Action<TCell, int> bind)
        : base(new Widget(), axis == Axis.Horizontal ? ScrollAxes.Horizontal : ScrollAxes.Vertical) =>
        (this.axis, this.cellLength, this.create, this.bind) = (axis, cellLength, create, bind);

    public float Gap { get; init; }

    public int Count { get; private set; }

    public IEnumerable<TCell> ShownCells => shown;

    private float Pitch => cellLength + Gap;

    private Vector2 Along => axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Binds every cell in view anew, from the start of the list unless it is to stay where it is.</summary>
    public void Reload(int count, bool keepPosition = false)
    {
        Count = count;
        SetLength(Content, MathF.Max(0, count * Pitch - Gap));
        JumpTo(keepPosition ? Offset : Vector2.Zero);
        RecycleOutside(0, -1);
        ShowCellsInView();
    }

    /// <summary>Brings a cell to the start of the view, shifted by a fraction of a cell.</summary>
    public void JumpToIndex(int index, float cellOffset = 0)
    {
        JumpTo(Along * (index + cellOffset) * Pitch);
        ShowCellsInView();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowCellsInView();
    }

    private void ShowCellsInView()
    {
        // One more on each side, because a cell may paint beyond its own length.
        var start = Offset[(int)axis];
        var first = Math.Max(0, (int)(start / Pitch) - 1);
        var last = Math.Min(Count - 1, (int)((start + Size[(int)axis]) / Pitch) + 1);
        RecycleOutside(first, last);
        for (var index = first; index <= last; index++)
        {
            var place = index - first;
            if (place >= shown.Count || shownIndices[place] != index)
                Show(index, place);
        }
    }

    private void Show(int index, int place)
    {
        var cell = spare.TryPop(out var reused)
            ? reused
            : Content.Add(create().Dock(axis == Axis.Horizontal ? Anchor.Left : Anchor.Top));
        SetLength(cell, cellLength);
        cell.AnchoredPosition = Along * new Vector2(1, -1) * index * Pitch;
        cell.SiblingIndex = place;
        shown.Insert(place, cell);
        shownIndices.Insert(place, index);
        cell.Active = true;
        bind(cell, index);
    }

    private void RecycleOutside(int first, int last)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shownIndices[i] >= first && shownIndices[i] <= last)
                continue;
            var cell = shown[i];
            shown.RemoveAt(i);
            shownIndices.RemoveAt(i);
            cell.Active = false;
            cell.BringToFront();
            spare.Push(cell);
        }
    }

    private void SetLength(Widget widget, float length)
    {
        if (axis == Axis.Horizontal)
            widget.Width = length;
        else
            widget.Height = length;
    }
}
