/*
 * Checks Subscribe, which ties a callback to one property of a record, named by an expression, and
 * returns a handle that ends the tie when disposed.
 */
namespace Velgrith.Data.Tests;

public sealed class SubscriptionTests
{
    private readonly UserData player = new();

    [Fact]
    public void BindingsRunInOrderForTheirOwnPropertyUntilDisposed()
    {
        List<string> calls = [];
        var first = player.Subscribe(() => player.UserCoin, () => calls.Add($"first {player.UserCoin}"));
        using var second = player.Subscribe(() => player.UserCoin, calls.Add, "second");

        player.UserGem = 1;
        player.UserCoin = 2;
        first.Dispose();
        // Disposing twice must neither throw nor disturb the second binding, which still runs.
        first.Dispose();
        player.UserCoin = 3;

        Assert.Equal(["first 2", "second", "second"], calls);
    }

    [Fact]
    public void OnlyAPropertyOfTheSourceCanBeBound()
    {
        var tower = new UserTower();
        // The three refusals are a method call, the record itself, and a property that belongs to
        // another object than the source.
        Assert.StartsWith("must be a member accessor", Refusal(() => player.Subscribe(() => player.ToString(), () => { })));
        Assert.StartsWith("must yield a single property", Refusal(() => player.Subscribe(() => player, () => { })));
        Assert.StartsWith("must yield a single property", Refusal(() => player.Subscribe(() => tower.Level, () => { })));

        static string Refusal(Action subscribe) => Assert.Throws<ArgumentException>("propertySelector", subscribe).Message;
    }
}
