/*
 * Computes where each laid-out control goes, using a stack of groups whose top one is current and
 * holds a cursor that placed controls move on. BeginArea or BeginGroup pushes a group, Place turns
 * a wished size and its options into a rectangle at the cursor, and EndGroup pops the group and
 * moves its parent on by the measured size. Controls draw at once, before the rest of their group
 * is known, so flexible shares and some widths come from what the group with the same id measured
 * in the last frame. Begin and end calls must pair up.
 */
namespace Velgrith.Engine;

public static partial class Gui
{
    private static readonly Stack<LayoutGroup> Groups = [];
    private static readonly Dictionary<int, Vector2> LastSizes = [];
    private static readonly Dictionary<int, (float Free, int Count)> LastFlex = [];
    /// <summary>
    /// Goes back to zero when a frame starts, so a group's id is its place in the order of opening
    /// and finds the same group's figures from the last frame. When a group appears or vanishes,
    /// those opened after it read another group's figures for a frame.
    /// </summary>
    private static int groupCounter;

    /// <summary>Starts laying out controls down the given rectangle.</summary>
    public static void BeginArea(GuiRect area) => Groups.Push(new LayoutGroup(++groupCounter, horizontal: false, area, null));

    public static void EndArea() => Groups.Pop();

    /// <summary>The rectangle that the last laid-out control was given.</summary>
    public static GuiRect LastRect { get; private set; }

    internal static LayoutGroup? CurrentGroup => Groups.Count == 0 ? null : Groups.Peek();

    /// <summary>Room for content of this size in the current group, following its wishes.</summary>
    internal static GuiRect Place(Vector2 size, Insets margin, bool stretches, ReadOnlySpan<GuiOption> options)
    {
        var group = CurrentGroup ?? throw new InvalidOperationException("A laid-out control needs an area or a window.");
        var width = GuiOption.Find(options, GuiOptionKind.Width) ?? size.X;
        var height = GuiOption.Find(options, GuiOptionKind.Height) ?? size.Y;
        var expands = GuiOption.Find(options, GuiOptionKind.ExpandWidth) is { } expand ? expand > 0 : stretches;
        // In a row, an expanding control gets its own width plus a flexible share. In a column it
        // fills the area less its margins: 200 with margins of 4 on both sides gives 192.
        if (GuiOption.Find(options, GuiOptionKind.Width) == null && expands)
            width = group.Horizontal ? width + group.TakeFlex(LastFlex) : group.Area.Width - margin.Left - margin.Right;
        width = Clamp(width, options, GuiOptionKind.MinWidth, GuiOptionKind.MaxWidth);
        height = Clamp(height, options, GuiOptionKind.MinHeight, GuiOptionKind.MaxHeight);
        // Comes after the clamp, so in a column not even a minimum width can push a control past
        // the area. A row has no such cap.
        if (!group.Horizontal)
            width = Math.Min(width, Math.Max(0, group.Area.Width - margin.Left - margin.Right));
        return LastRect = group.Advance(width, height, margin);
    }

    internal static void BeginGroup(bool horizontal, GuiStyle? style, ReadOnlySpan<GuiOption> options)
    {
        var id = ++groupCounter;
        var parent = CurrentGroup ?? throw new InvalidOperationException("A group needs an area or a window.");
        var last = LastSizes.GetValueOrDefault(id);
        var (x, y) = parent.NextPosition;
        // Without a given width, a group in a row takes a flexible share if it asks to expand, or
        // else the width it measured last frame, which is zero the first time. In a column it
        // takes all that is left to the right.
        var width = GuiOption.Find(options, GuiOptionKind.Width)
            ?? (parent.Horizontal
                ? GuiOption.Find(options, GuiOptionKind.ExpandWidth) > 0 ? parent.TakeFlex(LastFlex) : last.X
                : parent.Area.Right - x);
        width = Clamp(width, options, GuiOptionKind.MinWidth, GuiOptionKind.MaxWidth);
        var height = GuiOption.Find(options, GuiOptionKind.Height) ?? (parent.Area.Bottom - y);
        var group = new LayoutGroup(id, horizontal, new GuiRect(x, y, width, height), style) { Background = Commands.Count };
        // Holds a place in the list ahead of the content's commands, because the background must
        // be painted first but its size is known only in EndGroup. The stored index stays right as
        // long as commands are only appended in between.
        if (style != null)
            Commands.Add(default);
        Groups.Push(group.Padded());
    }

    internal static void EndGroup()
    {
        var group = Groups.Pop();
        LastFlex[group.Id] = (group.Free, group.FlexCount);
        var size = group.ContentSize;
        LastSizes[group.Id] = size;
        var parent = Groups.Peek();
        // The parent moves on only now, by the measured size and not by the provisional rectangle
        // that BeginGroup worked with.
        var rect = parent.Advance(size.X, size.Y, Insets.All(0));
        if (group.Style is { } style)
        {
            var background = style.Normal.Background ?? Color.Clear;
            Commands[group.Background] = GuiCommand.Fill(rect, background);
        }
    }

    /// <summary>
    /// The maximum is applied last and wins: a minimum of 50 with a maximum of 40 gives 40.
    /// </summary>
    private static float Clamp(float value, ReadOnlySpan<GuiOption> options, GuiOptionKind min, GuiOptionKind max) =>
        Math.Min(Math.Max(value, GuiOption.Find(options, min) ?? 0), GuiOption.Find(options, max) ?? float.MaxValue);

    /// <summary>A run of laid-out controls, down or along, with the room left to share among its flexible spaces.</summary>
    internal sealed class LayoutGroup(int id, bool horizontal, GuiRect area, GuiStyle? style)
    {
        public int Id { get; } = id;

        public bool Horizontal { get; } = horizontal;

        public GuiRect Outer { get; private set; } = area;

        public GuiRect Area { get; private set; } = area;

        public GuiStyle? Style { get; } = style;

        public int Background { get; init; }

        public float Cursor { get; private set; }

        public float Extent { get; private set; }

        public int FlexCount { get; private set; }

        /// <summary>
        /// Sum of the shares handed out, which Free takes back out of the cursor so that the result
        /// holds steady. A row of 200 with 120 of fixed controls and two spaces has 80 free; next
        /// frame each space gets 40, the cursor ends at 200, and 200 - (200 - 80) is 80 again.
        /// </summary>
        public float FlexGiven { get; private set; }

        /// <summary>The room that the flexible parts were not given, along the group.</summary>
        public float Free => Math.Max(0, (Horizontal ? Area.Width : Area.Height) - (Cursor - FlexGiven));

        /// <summary>
        /// The cursor counts from inside the padding, so the padding is added back. A column keeps
        /// its outer width: 150 wide, with the cursor at 60 and padding of 5, it measures 150 by
        /// 70.
        /// </summary>
        public Vector2 ContentSize
        {
            get
            {
                var padding = Style?.Padding ?? default;
                var along = Cursor;
                return Horizontal
                    ? new Vector2(along + padding.Left + padding.Right, Extent + padding.Top + padding.Bottom)
                    : new Vector2(Outer.Width, along + padding.Top + padding.Bottom);
            }
        }

        public (float X, float Y) NextPosition => Horizontal ? (Area.X + Cursor, Area.Y) : (Area.X, Area.Y + Cursor);

        public LayoutGroup Padded()
        {
            if (Style != null)
                Area = Outer.Inset(Style.Padding);
            return this;
        }

        /// <summary>Moves the scroll content by its offset.</summary>
        public void Shift(Vector2 offset) => Area = Area with { X = Area.X - offset.X, Y = Area.Y - offset.Y };

        /// <summary>
        /// Zero while nothing is remembered for this id or the group had no flexible part, which
        /// also avoids a division by zero.
        /// </summary>
        public float PeekFlex(Dictionary<int, (float Free, int Count)> last) =>
            last.TryGetValue(Id, out var flex) && flex.Count > 0 ? flex.Free / flex.Count : 0;

        public float TakeFlex(Dictionary<int, (float Free, int Count)> last)
        {
            var share = PeekFlex(last);
            FlexCount++;
            FlexGiven += share;
            return share;
        }

        public GuiRect Advance(float width, float height, Insets margin)
        {
            GuiRect rect;
            if (Horizontal)
            {
                rect = new GuiRect(Area.X + Cursor + margin.Left, Area.Y + margin.Top, width, height);
                Cursor += width + margin.Left + margin.Right;
                Extent = Math.Max(Extent, height + margin.Top + margin.Bottom);
            }
            else
            {
                rect = new GuiRect(Area.X + margin.Left, Area.Y + Cursor + margin.Top, width, height);
                Cursor += height + margin.Top + margin.Bottom;
                Extent = Math.Max(Extent, width + margin.Left + margin.Right);
            }

            return rect;
        }
    }
}
