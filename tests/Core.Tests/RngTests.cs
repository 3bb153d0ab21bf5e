/*
 * Checks that the shared random generator can be rewound and draws whole numbers evenly. It is
 * static, so the constructor resets it before each test.
 */
namespace Velgrith.Core.Tests;

public class RngTests
{
    public RngTests() => Statics.Reset();

    [Fact]
    public void AStoredStateReplaysTheSameDraws()
    {
        var stored = Rng.State.ToJson();
        var first = (Rng.Value, Rng.Range(0, 1000));
        Rng.State = RngState.FromJson(stored)!.Value;
        Assert.Equal(first, (Rng.Value, Rng.Range(0, 1000)));
        Assert.StartsWith("{\"s0\":", stored);
        Assert.Null(RngState.FromJson("not a state"));
    }

    [Fact]
    public void WholeRangesAreEvenAndExcludeTheirTop()
    {
        var counts = Enumerable.Range(0, 9000).CountBy(_ => Rng.Range(-1, 2)).ToDictionary();
        Assert.Equal([-1, 0, 1], counts.Keys.Order());
        // 9000 draws over three values should give about 3000 each; 200 either way allows for
        // chance.
        Assert.All(counts.Values, count => Assert.InRange(count, 2800, 3200));
        Assert.Equal(0, Rng.Range(0, 0));
    }
}
