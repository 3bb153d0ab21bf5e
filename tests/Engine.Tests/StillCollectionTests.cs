/*
 * Checks when StillCollection makes a garbage collection of its own: after a frame, once enough
 * garbage has gathered and the game has been left alone for half a second. Each test first runs
 * the game past that half second, so that only what it does next can hold a collection back.
 * CollectsAfterGarbage then makes garbage, ends a frame and compares the count in Made.
 */
namespace Velgrith.Engine.Tests;

public sealed class StillCollectionTests : UiTest
{
    private const long Little = 64 << 10;

    private readonly ScrollView list;

    /// <summary>
    /// Twenty blocks of 100 in a view of 400 leave plenty to scroll, so a thrown list is still
    /// gliding when it is checked.
    /// </summary>
    public StillCollectionTests() =>
        Canvas.Add(list = Scroll(Column([.. Enumerable.Range(0, 20).Select(_ => Block(400, 100))])).Size(400, 400));

    /// <summary>What the player does, and how long ago, before the frame that would collect.</summary>
    public static TheoryData<string> AtTheGame => ["pointer held", "pointer let go", "wheel", "key", "text", "list thrown", "put off"];

    [Fact]
    public void CollectsOnceTheGameHasBeenLeftUntouched()
    {
        Game.Run(0.6f);
        Assert.True(CollectsAfterGarbage(), "No collection after half a second untouched");
        Assert.False(CollectsAfterGarbage(), "A second collection within half a second of the first");
        Game.Run(0.5f);
        Assert.True(CollectsAfterGarbage(), "No collection half a second after the first");
    }

    [Theory]
    [MemberData(nameof(AtTheGame))]
    public void LeavesTheGarbageWhileThePlayerIsAtTheGame(string input)
    {
        Game.Run(0.6f);
        var outside = At(0, 300);
        switch (input)
        {
            case "pointer held":
                InputFeed.PointerDown(outside);
                // Longer than the half second, since a held pointer must hold the collection back
                // however long it rests. The single inputs below wait 0.3, which is within it.
                Game.Run(0.6f);
                break;
            case "pointer let go":
                InputFeed.PointerDown(outside);
                Game.Step();
                InputFeed.PointerUp(outside);
                Game.Run(0.3f);
                break;
            case "wheel":
                Game.Wheel(outside, 1);
                Game.Run(0.3f);
                break;
            case "key":
                Game.Press(Key.Space);
                Game.Run(0.3f);
                break;
            case "text":
                Game.Type("q");
                Game.Run(0.3f);
                break;
            case "put off":
                StillCollection.PutOff();
                Game.Run(0.3f);
                break;
            case "list thrown":
                Game.Drag(At(0, -100), At(0, 100));
                Game.Run(0.6f);
                Assert.True(list.Offset.Y > 0, "The list was not thrown");
                break;
        }

        Assert.False(CollectsAfterGarbage(), $"A collection a moment after: {input}");
    }

    [Fact]
    public void LeavesTheGarbageThatTheRuntimeHasCollected()
    {
        Game.Run(0.6f);
        var made = StillCollection.Made;
        MakeGarbage();
        // Takes the new garbage away first, so the frame below finds too little to collect for.
        GC.Collect(0);
        GC.WaitForPendingFinalizers();
        StillCollection.AfterFrame(Little);
        Assert.Equal(made, StillCollection.Made);
        // No time has passed since the frame that made no collection, so such a frame must not
        // start the half second anew.
        Assert.True(CollectsAfterGarbage(), "No collection after the garbage made since the runtime's");
    }

    /// <summary>Whether a frame after more than a little garbage makes a collection.</summary>
    private static bool CollectsAfterGarbage()
    {
        var made = StillCollection.Made;
        MakeGarbage();
        StillCollection.AfterFrame(Little);
        return StillCollection.Made > made;
    }

    /// <summary>Four times a little garbage, made again when the runtime collected some of it on the way.</summary>
    private static void MakeGarbage()
    {
        int collections;
        do
        {
            GC.WaitForPendingFinalizers();
            collections = GC.CollectionCount(0);
            // 64 arrays of 4 KiB make 256 KiB, four times Little.
            for (var i = 0; i < 64; i++)
                GC.KeepAlive(new byte[4 << 10]);
        }
        while (GC.CollectionCount(0) != collections);
    }
}
