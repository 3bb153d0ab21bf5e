namespace Velgrith.Workshop;

/// <summary>The scene's objects and the handles that its views hold, each under the screen that they belong to.</summary>
internal readonly record struct Holding(int Objects, int Handles);

/// <summary>
/// What the game holds at one moment: its objects and handles by screen, the entries of lists that follow what the player
/// owns by kind, its objects by type, routines and tweens.
/// </summary>
internal sealed record Census(
    IReadOnlyDictionary<string, Holding> ByScreen, IReadOnlyDictionary<string, Listing> ByEntry,
    IReadOnlyDictionary<string, Holding> ByType,
    IReadOnlyDictionary<string, int> SubscriptionsBySource, IReadOnlyDictionary<string, int> RoutinesByOwner,
    IReadOnlyDictionary<string, int> TweensByTarget)
{
    /// <summary>Whatever is under no screen: the scene's services, pools and loose objects.</summary>
    public const string Elsewhere = "(no screen)";

    public int Objects => ByType.Values.Sum(holding => holding.Objects);

    public int Subscriptions => SubscriptionsBySource.Values.Sum();

    public int Tweens => TweensByTarget.Values.Sum();

    public int Routines => RoutinesByOwner.Values.Sum();

    public static Census Take(HeadlessGame game)
    {
        var screens = game.Views.BuiltViews.ToHashSet<Node>();
        var byScreen = new Dictionary<string, Holding>();
        var byType = new Dictionary<string, Holding>();
        var entries = OwnedLists.Entries(game).ToHashSet();
        var byEntry = new Dictionary<string, Listing>();
        Visit(Scene.Root, Elsewhere, byScreen);
        var tweens = Velgrith.Engine.Tweens.Active
            .CountBy(tween => tween.Target is Node node ? node.ToString() : tween.Target?.GetType().Name ?? "no target")
            .ToDictionary(pair => pair.Key, pair => pair.Value);
        var routines = Velgrith.Core.Routines.All.Where(routine => routine.IsRunning).CountBy(routine => routine.ToString())
            .ToDictionary(pair => pair.Key, pair => pair.Value);
        return new Census(byScreen, byEntry, byType, Quarn.Subscriptions.Count(), routines, tweens);

        void Visit(Node node, string owner, Dictionary<string, Holding> holdings)
        {
            if (screens.Contains(node))
                owner = node.Name;
            if (holdings == byScreen && entries.Contains(node))
            {
                var entry = new Dictionary<string, Holding>();
                Visit(node, owner, entry);
                var kind = node.GetType().Name;
                byEntry[kind] = byEntry.GetValueOrDefault(kind).With(entry[owner]);
                return;
            }

            Count(node, owner, (node as BaseView)?.HandleCount ?? 0, holdings);
            foreach (var component in node.Components)
                Count(component, owner, 0, holdings);
            foreach (var child in node.Children)
                Visit(child, owner, holdings);
        }

        void Count(SceneObject found, string owner, int handles, Dictionary<string, Holding> holdings)
        {
            Add(byType, found.GetType().Name, handles);
            Add(holdings, owner, handles);
        }
    }

    private static void Add(Dictionary<string, Holding> holdings, string key, int handles)
    {
        var held = holdings.GetValueOrDefault(key);
        holdings[key] = new Holding(held.Objects + 1, held.Handles + handles);
    }

    /// <summary>
    /// How much more each screen holds than at the first census that saw it, summed: a screen built since then costs
    /// nothing, but one that holds more each time it is shown does. An entry of an owned list may be new, but if the
    /// largest has grown since its kind was first seen, every entry counts as grown by as much.
    /// </summary>
    public Holding GrowthOver(IReadOnlyDictionary<string, Holding> firstSeen, IReadOnlyDictionary<string, Listing> firstListed)
    {
        var entries = ByEntry.Select(kind => (kind.Value.Count, Now: kind.Value.Largest, First: firstListed[kind.Key].Largest))
            .ToList();
        return new Holding(
            ByScreen.Sum(screen => Math.Max(0, screen.Value.Objects - firstSeen[screen.Key].Objects))
                + entries.Sum(kind => kind.Count * Math.Max(0, kind.Now.Objects - kind.First.Objects)),
            ByScreen.Sum(screen => Math.Max(0, screen.Value.Handles - firstSeen[screen.Key].Handles))
                + entries.Sum(kind => kind.Count * Math.Max(0, kind.Now.Handles - kind.First.Handles)));
    }

    /// <summary>The screens that grew most.</summary>
    public string GrowingScreens(IReadOnlyDictionary<string, Holding> firstSeen, int most = 6) => string.Join(", ",
        ByScreen.Select(screen => (Screen: screen.Key, Now: screen.Value, First: firstSeen[screen.Key]))
            .Where(screen => screen.Now.Objects > screen.First.Objects || screen.Now.Handles > screen.First.Handles)
            .OrderByDescending(screen => screen.Now.Objects - screen.First.Objects + screen.Now.Handles - screen.First.Handles)
            .Take(most)
            .Select(screen => $"{screen.Screen} {screen.First.Objects}->{screen.Now.Objects} objects, "
                + $"{screen.First.Handles}->{screen.Now.Handles} handles"));

    /// <summary>The kinds of owned entries whose largest grew, with how many there are: their number alone is no growth.</summary>
    public string GrowingEntries(IReadOnlyDictionary<string, Listing> firstListed) => string.Join("", ByEntry
        .Select(kind => (Kind: kind.Key, Now: kind.Value, First: firstListed[kind.Key]))
        .Where(kind => kind.Now.Largest.Objects > kind.First.Largest.Objects || kind.Now.Largest.Handles > kind.First.Largest.Handles)
        .Select(kind => $", each {kind.Kind} {kind.First.Largest.Objects}->{kind.Now.Largest.Objects} objects, "
            + $"{kind.First.Largest.Handles}->{kind.Now.Largest.Handles} handles ({kind.Now.Count} of them)"));

    /// <summary>The types whose objects, or the handles that they hold, grew most since the other census.</summary>
    public string GrowingTypes(Census before, Func<Holding, int> measure) => Growing(
        ByType.ToDictionary(pair => pair.Key, pair => measure(pair.Value)),
        before.ByType.ToDictionary(pair => pair.Key, pair => measure(pair.Value)));

    /// <summary>The watched types whose subscriptions grew most.</summary>
    public string GrowingSubscriptions(Census before) => Growing(SubscriptionsBySource, before.SubscriptionsBySource);

    /// <summary>The owners whose routines grew most.</summary>
    public string GrowingRoutines(Census before) => Growing(RoutinesByOwner, before.RoutinesByOwner);

    /// <summary>The objects whose tweens grew most.</summary>
    public string GrowingTweens(Census before) => Growing(TweensByTarget, before.TweensByTarget);

    private static string Growing(IReadOnlyDictionary<string, int> now, IReadOnlyDictionary<string, int> before, int most = 8) =>
        string.Join(", ", now.Select(pair => (Key: pair.Key, Growth: pair.Value - before.GetValueOrDefault(pair.Key)))
            .Where(pair => pair.Growth > 0)
            .OrderByDescending(pair => pair.Growth)
            .Take(most)
            .Select(pair => $"{pair.Key} +{pair.Growth}"));

    public override string ToString() =>
        $"{Objects} objects under {ByScreen.Count - 1} screens, {Subscriptions} subscriptions, {Routines} routines, {Tweens} tweens";
}
