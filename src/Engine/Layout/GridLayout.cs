/*
 * Lays children out in rows of equally wide cells. Measuring and placing both turn the width on
 * offer into a cell width and then have MeasureRows fill rowHeights for it. Placing cannot reuse
 * the heights from measuring, since the final width may differ and a child's height can depend on
 * its width.
 */
namespace Velgrith.Engine;

/// <summary>Children in rows of equal columns, from the top left. Each row is as high as its highest child.</summary>
public class GridLayout(int columns, params ReadOnlySpan<Node?> children) : Widget(children)
{
    private readonly List<float> rowHeights = [];

    public int Columns { get; set => Change(ref field, value); } = columns;

    public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children of a last row that is not full go.</summary>
    public Align LastRow { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var (cellRoom, widest) = (CellWidth(maxWidth), 0f);
        foreach (var child in Items)
            widest = MathF.Max(widest, child.Measure(cellRoom).X);
        return new Vector2(widest * Columns + Gap.X * (Columns - 1), MeasureRows(cellRoom));
    }

    /// <summary>
    /// Only the width can give way.
    /// </summary>
    protected internal override bool CanShrink(Axis axis) => axis == Axis.Horizontal && base.CanShrink(axis);

    protected override void PlaceItems(Rect area)
    {
        var cellWidth = CellWidth(area.Width);
        MeasureRows(cellWidth);
        var (count, index, top) = (Items.Count(), 0, area.Max.Y);
        foreach (var child in Items)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            // Zero in full rows. With 5 children in 3 columns, row 1 has 2 * 3 - 5 = 1 empty cell,
            // so a centred last row starts half a cell and half a gap further right.
            var emptyCells = Math.Max(0, (row + 1) * Columns - count);
            var left = area.Min.X + (column + emptyCells * FlowLayout.Fraction(LastRow)) * (cellWidth + Gap.X);
            child.PlaceWithin(new Rect(new Vector2(left, top - rowHeights[row]), new Vector2(left + cellWidth, top)));
            if (column == Columns - 1)
                top -= rowHeights[row] + Gap.Y;
        }
    }

    /// <summary>
    /// A width of 320 with 3 columns and a gap of 10 gives (320 - 20) / 3 = 100.
    /// </summary>
    private float CellWidth(float width) => MathF.Max(0, (width - Gap.X * (Columns - 1)) / Columns);

    private float MeasureRows(float cellWidth)
    {
        rowHeights.Clear();
        var index = 0;
        foreach (var child in Items)
        {
            if (index++ % Columns == 0)
                rowHeights.Add(0);
            rowHeights[^1] = MathF.Max(rowHeights[^1], child.Measure(cellWidth).Y);
        }

        return rowHeights.Sum() + Gap.Y * Math.Max(0, rowHeights.Count - 1);
    }
}
