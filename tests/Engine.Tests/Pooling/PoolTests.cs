/*
 * Checks that a pool hands a returned copy out again, stopped and reset, and that a return which
 * is late or repeated does no harm to the copy's next user.
 */
namespace Velgrith.Engine.Tests;

public class PoolTests : MotionTest
{
    private readonly Pool pool;

    public PoolTests() => pool = Scene.Root.Add(new Pool("Pool")).Register("Orc", () => new Node());

    [Fact]
    public void ReturnedCopiesStopAndComeBackResetOnce()
    {
        var first = pool.Spawn("Orc", Subject)!;
        first.LocalScale = new Vector2(-2, 2);
        first.After(0.1f, Note("never"));
        pool.Despawn(first);
        // Were the second return to store the copy again, the two spawns below would both give out
        // first.
        pool.Despawn(first);
        Pass(0.2f);
        Assert.Equal((pool, false), (first.Parent, first.IsLive));

        Assert.Same(first, pool.Spawn("Orc", Subject));
        Assert.NotEqual(first.Name, pool.Spawn("Orc", Subject)!.Name);
        Assert.Equal((Vector2.One, true), (first.LocalScale, first.IsLive));
        Assert.Empty(Calls);
    }

    [Fact]
    public void ADelayedReturnDoesNotTakeTheCopyFromItsNextUser()
    {
        var copy = pool.Spawn("Orc", Subject)!;
        pool.Despawn(copy, 0.2f);
        pool.Despawn(copy);
        pool.Spawn("Orc", Subject);
        pool.Despawn(copy, 0.5f);
        // The first delay, of 0.2, has now run out, but the copy was returned and spawned again
        // since; the new one ends at 0.5.
        Pass(0.3f);
        Assert.True(pool.IsSpawned(copy));
        Pass(0.3f);
        Assert.False(pool.IsSpawned(copy));
    }
}
