namespace Quarn;

/// <summary>
/// How many bindings of this game are held and not yet let go, by the type of what they watch: a count that keeps rising
/// means a view forgets to dispose what it subscribed. A reset starts the count again, and the old game's handles leave it be.
/// </summary>
public static class Subscriptions
{
    private static readonly Dictionary<Type, int> HeldBySource = [];
    private static int game;

    static Subscriptions() => Statics.OnReset(() =>
    {
        lock (HeldBySource)
        {
            HeldBySource.Clear();
            game++;
        }
    });

    public static int Held
    {
        get
        {
            lock (HeldBySource)
                return HeldBySource.Values.Sum();
        }
    }

    /// <summary>By the name of the watched type.</summary>
    public static Dictionary<string, int> Count()
    {
        lock (HeldBySource)
            return HeldBySource.Where(pair => pair.Value > 0).ToDictionary(pair => pair.Key.Name, pair => pair.Value);
    }

    internal static IDisposable Hold<TSource>(TSource source, Action<TSource> release) where TSource : class
    {
        var (type, heldIn) = (source.GetType(), Change(source.GetType(), +1, game));
        return new DisposeAction<TSource>(source, subscribed =>
        {
            release(subscribed);
            Change(type, -1, heldIn);
        });
    }

    private static int Change(Type type, int by, int inGame)
    {
        lock (HeldBySource)
        {
            if (inGame == game)
                HeldBySource[type] = HeldBySource.GetValueOrDefault(type) + by;
            return game;
        }
    }
}
