/*
 * Checks what ray, sweep, overlap and pick queries return, and in what order, against one layout
 * of boxes under a mirrored and scaled node.
 */
namespace Velgrith.Engine.Tests;

public class PhysicsTests : MotionTest
{
    [Fact]
    public void QueriesSeeScaledBoxesAtOnceAndSkipWhatIsSwitchedOff()
    {
        // A box of side 2 becomes 20 wide: near spans y 90 to 110, far 290 to 310, and aside's -5
        // lands at x 50.
        Subject.LocalScale = new Vector2(-10, 10);
        var far = Place("Enemy", 0, 30);
        var near = Place("Enemy", 0, 10);
        var aside = Place("Enemy", -5, 10);
        var path = Place("Path", 0, 10);
        Place("Enemy", 0, 20).Enabled = false;
        Place("Enemy", 0, 20).Node.Active = false;

        Assert.Equal([near, far], Physics.Raycast(Vector2.Zero, new Vector2(0, 7), 1000, "Enemy"));
        Assert.Equal([near, path], Physics.Raycast(Vector2.Zero, Vector2.UnitY, 289));
        Assert.Empty(Physics.Raycast(new Vector2(0, 100), Vector2.Zero, 1000));
        Assert.Equal([near, aside, far], Physics.SweepBox(Vector2.Zero, new Vector2(40, 1), Vector2.UnitY, tag: "Enemy"));
        // aside's corner at (60, 110) lies 3 and 4 from this centre, so 5 away; from (64, 114) it
        // is 5.66.
        Assert.Equal([aside], Physics.OverlapCircle(new Vector2(63, 114), 5.01f));
        Assert.Empty(Physics.OverlapCircle(new Vector2(64, 114), 5));
        Assert.Equal([far, near, path], Physics.OverlapBox(new Vector2(0, 200), new Vector2(0, 91)));
        // near was placed before path on the same spot, so it is the order of the tags that picks
        // path.
        Assert.Same(path, Physics.Pick(new Vector2(0, 100), "Tower", "Path", "Enemy"));
    }

    private Collider Place(string tag, float x, float y) =>
        Subject.Add(new Node { Tag = tag, LocalPosition = new Vector2(x, y) }).Attach(new Collider(new Vector2(2)));
}
