/*
 * Checks how a scroll view and a recycling list answer drags, the wheel, taps and jumps. The
 * constructor stacks twenty rows of 100 in a view 400 tall, so offsets run from 0 to 1600. Tests
 * send input through Game, let time run, then read the offset and the rows clicked.
 */
namespace Velgrith.Engine.Tests;

public class ScrollTests : UiTest
{
    private readonly List<int> clicked = [];
    private readonly Button[] rows;
    private readonly ScrollView list;

    public ScrollTests()
    {
        rows = [.. Enumerable.Range(0, 20).Select(index => new Button(() => clicked.Add(index)).Height(100))];
        Canvas.Add(Column(Block(400, 100), list = Scroll(Column(rows))).Size(400, 500));
    }

    [Fact]
    public void ADragThrowsTheListWithoutClickingAndItComesToRestInRange()
    {
        Game.Drag(At(0, -200), At(0, 0));
        var released = list.Content.AnchoredPosition.Y;
        Game.Run(0.3f);
        Assert.True(released > 150 && list.Offset.Y > released + 100);

        Game.Drag(At(0, 100), At(0, -560), frames: 3);
        Game.Run(3);
        Assert.Equal((0, 1), (list.Offset.Y, list.VerticalPosition));
        Assert.Empty(clicked);
    }

    [Fact]
    public void TheWheelAndPositionsMoveItWhilePausedButNotWhileLocked()
    {
        Clock.TimeScale = 0;
        // Position 0 is the list's end, 2000 of rows less the 400 in view; position 1 is offset 0.
        list.VerticalPosition = 0;
        Assert.Equal(1600, list.Offset.Y);
        Game.Wheel(At(0, 0), 2);
        Game.Run(1);
        Assert.Equal(1380, list.Offset.Y, 0.1f);

        Game.Tap(rows[3]);
        Assert.Equal([3], clicked);
        // Read after the tap, so that only the locked drag could change it.
        var offset = list.Offset;
        list.IsLocked = true;
        Game.Drag(At(0, -200), At(0, 0));
        Assert.Equal(offset, list.Offset);
    }

    [Fact]
    public void ARecyclingListKeepsOnlyTheCellsInView()
    {
        var made = 0;
        var road = new RecyclingList<Label>(
            Axis.Horizontal, 140, () => new Label($"new {made++}"), (cell, index) => cell.Text = $"{index}");
        Canvas.Add(road.Size(560, 100).At(0, 400));
        road.Reload(1000);
        road.JumpToIndex(500, -0.4f);
        // The view's left edge is -280; 0.4 of a cell is 56, and 70 more reaches its centre.
        AssertRect(road.ShownCells.Single(cell => cell.Text == "500"), -280 + 56 + 70, 400, 140, 100);

        Game.Drag(At(-200, 400), At(250, 400));
        Game.Run(2);
        var shown = road.ShownCells.Select(cell => int.Parse(cell.Text)).ToList();
        Assert.Equal(Enumerable.Range((int)(road.Offset.X / 140) - 1, shown.Count), shown);
        // Four cells of 140 fill the 560; the count stays near that for 1000 items because cells
        // are reused.
        Assert.InRange(made, 5, 8);
    }
}
