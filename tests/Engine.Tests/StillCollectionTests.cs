namespace Velgrith.Engine.Tests;

public sealed class StillCollectionTests : IDisposable
{
    private const long Little = 64 << 10;

    private readonly HeadlessGame game = HeadlessGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CollectsOnceTheGameHasBeenLeftUntouched()
    {
        game.Run(0.6f);
        Assert.True(CollectsAfterGarbage(), "No collection after half a second untouched");
        Assert.False(CollectsAfterGarbage(), "A second collection within half a second of the first");
        game.Run(0.5f);
        Assert.True(CollectsAfterGarbage(), "No collection half a second after the first");
    }

    [Fact]
    public void LeavesTheGarbageWhileThePlayerIsAtTheGame()
    {
        game.Run(0.6f);
        InputFeed.PointerDown(new Vector2(10, 10));
        game.Step();
        game.Run(0.6f);
        Assert.False(CollectsAfterGarbage(), "A collection while the pointer is held");
        InputFeed.PointerUp(new Vector2(10, 10));
        game.Step();
        game.Run(0.3f);
        Assert.False(CollectsAfterGarbage(), "A collection a moment after the pointer was let go");
    }

    [Fact]
    public void LeavesLittleGarbageToTheRuntime()
    {
        game.Run(0.6f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var made = StillCollection.Made;
        StillCollection.AfterFrame();
        Assert.Equal(made, StillCollection.Made);
    }

    /// <summary>Whether a frame after more than a little garbage makes a collection.</summary>
    private static bool CollectsAfterGarbage()
    {
        for (var i = 0; i < 64; i++)
            _ = new byte[4 << 10];
        var made = StillCollection.Made;
        StillCollection.AfterFrame(Little);
        return StillCollection.Made > made;
    }
}
