namespace Velgrith.Data.Tests;

public sealed class KeyFunctionTests
{
    /// <summary>
    /// The key seller shuffles the kinds' numbers where he once shuffled a list of the kinds read from the enum's values:
    /// every seed must give him the same order with the same draws, so that a game played on goes on as it did.
    /// </summary>
    [Fact]
    public void TheKindNumbersShuffleAsTheKindsFromTheEnumDid()
    {
        for (var seed = 0; seed < 5000; seed++)
        {
            Rng.Seed(seed);
            List<KeyType> kinds = [.. Enum.GetValues<KeyType>().Where(kind => kind is > KeyType.None and < KeyType.Max)];
            kinds.Shuffle();
            var afterKinds = Rng.State;

            Rng.Seed(seed);
            var numbers = KeyFunction.KindNumbers();
            numbers.Shuffle();

            Assert.Equal(kinds, numbers.Select(number => (KeyType)number));
            Assert.Equal(afterKinds, Rng.State);
        }
    }
}
