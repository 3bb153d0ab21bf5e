namespace KRV.Views;

/// <summary>One row of a recycled charm grid: a few cells that are bound to the charms of the row's place in the list.</summary>
public sealed class CharmGridRow : Widget
{
    public const int PageColumns = 5, DialogColumns = 4;
    public const float RowHeight = CharmElementView.CellSize;

    public CharmGridRow(List<CharmElementView> pool, int columns)
    {
        var row = Add(Row(Metrics.SmallGap).Justify(Align.Center).Fill());
        for (var i = 0; i < columns; i++)
        {
            var cell = row.Add(new CharmElementView());
            Cells.Add(cell);
            pool.Add(cell);
        }
    }

    public List<CharmElementView> Cells { get; } = [];

    public int RowIndex { get; private set; }

    public int Columns => Cells.Count;

    /// <summary>Binds the cells to the charms from <paramref name="rowIndex"/> × <see cref="Columns"/> on; a cell past the end hides.</summary>
    public void Bind(int rowIndex, IReadOnlyList<UserCharm> charms, Action<CharmElementView, UserCharm> draw)
    {
        RowIndex = rowIndex;
        for (var i = 0; i < Cells.Count; i++)
        {
            var index = rowIndex * Columns + i;
            var cell = Cells[i];
            cell.Active = index < charms.Count;
            if (cell.Active)
                draw(cell, charms[index]);
        }
    }

    public static int RowCount(int charms, int columns) => (charms + columns - 1) / columns;

    /// <summary>The cell of a recycled grid that shows the given charm, if it is in view.</summary>
    public static CharmElementView? CellOf(RecyclingList<CharmGridRow> grid, UserCharm? charm) => charm == null
        ? null
        : grid.ShownCells.SelectMany(row => row.Cells).FirstOrDefault(cell => cell.Active && cell.UserCharm == charm);
}
