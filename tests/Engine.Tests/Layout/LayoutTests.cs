/*
 * Checks where columns, rows, grids, stacks and the canvas itself place and size widgets. Expected
 * rectangles are given as centre x and y, then width and height, with y upwards and the parent's
 * centre as zero. Several tests change a widget and read a rectangle at once, with no step
 * between, so layout has to be up to date whenever it is read.
 */
namespace Velgrith.Engine.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void AColumnFitsItsContentAndClosesUpOverHiddenChildren()
    {
        Widget first, second, stretched;
        var column = Canvas.Add(
            Column(gap: 10, first = Block(100, 40), second = Block(60, 20), stretched = Stack().Height(30)).Padding(5).At(0, 0));
        // Height is 5 + 40 + 10 + 20 + 10 + 30 + 5 = 120, and width is the widest child, 100, plus
        // 5 on each side. The first child's centre is 60 - 5 - 20 = 35.
        AssertRect(column, 0, 0, 110, 120);
        AssertRect(first, 0, 35, 100, 40);
        AssertRect(stretched, 0, -40, 100, 30);

        second.Active = false;
        // Without the hidden child and one gap the column is 90 high, so the centre is 45 - 5 - 20
        // = 20.
        AssertRect(first, 0, 20, 100, 40);
        first.Height = 100;
        AssertRect(stretched, 0, -55, 100, 30);
        // Coming to the front makes it the last child, and so the lowest in the column: the
        // stretched one moves to the top, at 75 - 5 - 15 = 55.
        first.BringToFront();
        AssertRect(stretched, 0, 55, 100, 30);
    }

    [Fact]
    public void ARowSharesSpareRoomAndTakesMissingRoomFromText()
    {
        Widget one = Stack().Grow(), three = Stack().Grow(3), icon = Block(40, 40);
        Canvas.Add(Row(Block(100, 20), one, three).Size(500, 20).AlignItems(Align.Stretch));
        // Of 500, the block takes 100; the spare 400 is shared 1 to 3, as 100 and 300.
        AssertRect(one, -100, 0, 100, 20);
        AssertRect(three, 100, 0, 300, 20);

        var label = new Label("A name that is far too long");
        Canvas.Add(Row(gap: 10, icon, label).Width(250).At(0, 0));
        AssertRect(icon, -105, 0, 40, 40);
        // The icon keeps its 40, and the gap takes 10, which leaves 200 of the 250.
        Assert.Equal(200, label.Width, 0.01f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void AListInAColumnKeepsItsOwnLimits()
    {
        ScrollView given = Scroll(Block(50, 900)).Height(100), capped = Scroll(Block(50, 900)).MaxHeight(200);
        Canvas.Add(Column(given, capped));
        Assert.Equal((100, 200), (given.Height, capped.Height));
    }

    [Theory]
    [InlineData(Align.Start, -110)]
    [InlineData(Align.Center, 0)]
    public void AGridFillsRowsFromTheTopLeft(Align lastRow, float lastX)
    {
        var cells = Enumerable.Range(0, 4).Select(_ => Block(100, 50)).ToArray();
        var grid = Canvas.Add(Grid(columns: 3, gap: 10, cells).At(0, 0).With(it => it.LastRow = lastRow));
        AssertRect(grid, 0, 0, 320, 110);
        AssertRect(cells[2], 110, 30, 100, 50);
        // The fourth cell is alone in the second row: under the first column with Start, in the
        // middle with Center.
        AssertRect(cells[3], lastX, -30, 100, 50);
    }

    [Fact]
    public void AnchoredChildrenFollowTheirParentWithoutSizingIt()
    {
        Widget corner = Block(20, 10).Anchor(Anchor.TopRight, -5, -5), badge = Block(500, 500).Pin(Anchor.BottomLeft);
        Widget cover = Stack().Fill(10), bar = Stack().Height(30).Dock(Anchor.Bottom), body = Block(200, 100);
        Canvas.Add(Stack(body, corner, badge, cover, bar).At(0, 0));
        AssertRect(corner, 85, 40, 20, 10);

        body.Width = 400;
        // Only the body gives the stack its size, now 400 by 100 despite the badge of 500. The
        // corner's centre is 200 - 5 - 10 = 185.
        AssertRect(corner, 185, 40, 20, 10);
        AssertRect(badge, -200, -50, 500, 500);
        AssertRect(cover, 0, 0, 380, 80);
        AssertRect(bar, 0, -35, 400, 30);
    }

    [Fact]
    public void PositionsAreRightBeforeAPanelIsShownAndOffsetsOutliveLayout()
    {
        Widget top = Block(100, 100), slider = Block(100, 100);
        var panel = Canvas.Add(Column(top, slider).Hidden());
        var marker = slider.Add(new Node());
        AssertNear(new Vector2(0, -50), Canvas.ToLocal(marker.Position));

        slider.LocalPosition += new Vector2(30, 0);
        top.Height = 200;
        panel.Active = true;
        // The column is now 300 high, so layout puts the slider at -150 + 50 = -100, and the
        // offset of 30 is added to that. AnchoredPosition holds the offset alone.
        AssertNear(new Vector2(30, -100), Canvas.ToLocal(marker.Position));
        Assert.Equal(new Vector2(30, 0), slider.AnchoredPosition);
    }

    [Theory]
    [InlineData(320, 568, 640, 1136)]
    [InlineData(640, 1400, 640, 1400)]
    [InlineData(1920, 1136, 640, 1136)]
    public void TheCanvasIsNeverSmallerThanTheDesign(int windowWidth, int windowHeight, float width, float height)
    {
        // Extra height goes to the canvas, as 1400 shows; extra width does not, as 1920 still
        // gives 640.
        Screen.Resize(windowWidth, windowHeight);
        Game.Step();
        AssertRect(Canvas, 0, 0, width, height);
        AssertNear(Screen.Size, Canvas.Camera.WorldToScreen(Canvas.WorldRect.Max));
    }
}
