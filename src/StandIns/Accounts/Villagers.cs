namespace Velgrith.StandIns;

/// <summary>A made-up person on the local social network.</summary>
internal sealed record Villager(string Id, string FirstName, string LastName)
{
    public string Name => $"{FirstName} {LastName}";

    public string PictureUrl => $"{OnlineSettings.AddressOf(BackendServices.Pictures)}/{Id}/picture";
}

/// <summary>The local profile, and the neighbours who fill its friends list and the leaderboards.</summary>
internal static class Villagers
{
    public static readonly Villager Player = new("1", "Lantern", "Keeper");

    private const int NeighbourCount = 60;

    /// <summary>Enough to reach the last invitation milestone.</summary>
    private const int FriendCount = 20;

    private static readonly string[] FirstNames =
    [
        "Hazel", "Pip", "Rowan", "Tansy", "Odo", "Maple", "Wren", "Barnaby", "Ivy", "Fennel",
        "Juniper", "Col", "Posy", "Alder", "Minnow", "Sorrel", "Tuck", "Briar", "Linnet", "Yarrow",
    ];

    private static readonly string[] LastNames =
        ["Mossfoot", "Tallow", "Underbough", "Dewberry", "Cinderwick", "Fernhollow", "Acornby"];

    public static IReadOnlyList<Villager> Neighbours { get; } =
    [
        .. Enumerable.Range(0, NeighbourCount).Select(index =>
            new Villager($"{100 + index}", FirstNames[index % FirstNames.Length], LastNames[index % LastNames.Length])),
    ];

    public static IReadOnlyList<Villager> Friends { get; } = [.. Neighbours.Take(FriendCount)];
}
