namespace KRV.Views;

/// <summary>For short lists whose cells are made when they are first needed and then kept.</summary>
public static class ReusedCells
{
    /// <summary>Binds a cell to each item, making more under the parent as needed, and hides the cells left over.</summary>
    public static void ShowEach<TCell, TItem>(
        this List<TCell> cells, IEnumerable<TItem> items, Node parent, Action<TCell, TItem> bind)
        where TCell : Node, new()
    {
        var used = 0;
        foreach (var item in items)
        {
            if (used == cells.Count)
                cells.Add(parent.Add(new TCell()));
            cells[used].Active = true;
            bind(cells[used++], item);
        }

        foreach (var spare in cells.Skip(used))
            spare.Active = false;
    }
}
