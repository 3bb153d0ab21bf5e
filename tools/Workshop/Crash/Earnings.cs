using System.Text.Json;
using SQLite;

namespace Velgrith.Workshop;

/// <summary>What a claim or a won map gives, as far as the earnings crash checks it: balances and the maps won.</summary>
internal sealed record Earnings(long Coins, long Gems, long MapsWon)
{
    public override string ToString() => $"coins {Coins}, gems {Gems}, maps won {MapsWon}";

    public static Earnings Read(SQLiteConnection save) => new(
        save.ExecuteScalar<long>("SELECT user_coin FROM user_data"),
        save.ExecuteScalar<long>("SELECT user_gem FROM user_data"),
        save.ExecuteScalar<long>("SELECT total(complete_count) FROM user_map"));

    /// <summary>What the running game holds in memory, committed or not.</summary>
    public static Earnings Of(IUserService player) => new(
        player.UserData.UserCoin,
        player.UserData.UserGem,
        player.UserMapList.Sum(map => (long)map.CompleteCount));

    public string Encode() => JsonSerializer.Serialize(this);

    public static Earnings Decode(string text) => JsonSerializer.Deserialize<Earnings>(text)!;
}
