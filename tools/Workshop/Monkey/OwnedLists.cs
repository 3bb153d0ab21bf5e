namespace Velgrith.Workshop;

/// <summary>An entry of a list that follows what the player owns: how many the list holds, and the largest of them.</summary>
internal readonly record struct Listing(int Count, Holding Largest)
{
    public Listing With(Holding entry) =>
        new(Count + 1, new Holding(Math.Max(Largest.Objects, entry.Objects), Math.Max(Largest.Handles, entry.Handles)));
}

/// <summary>
/// The lists at the hub that grow with what the player owns. The tower picker keeps a card for each line that it has listed
/// at once, so a player who summons more leaves it holding more: its cards are measured apart from the screen, as many of
/// them as he owns lines. A card beyond that still counts as the screen's growth, and a card that itself grows as growth
/// of every card.
/// </summary>
internal static class OwnedLists
{
    public static IEnumerable<Node> Entries(HeadlessGame game)
    {
        var owned = game.Player.UserTowerGroupDictionary.Values.Count(group => group.IsOwned);
        return game.Views.BuiltViews.OfType<SelectTowerPanelView>().SelectMany(picker => picker.List.Take(owned));
    }
}
