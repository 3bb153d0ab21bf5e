using System.Diagnostics.CodeAnalysis;

namespace Quarn;

/// <summary>
/// The service registry: one instance per registration type, filled by the composition root. It belongs to the scene that
/// filled it and is emptied only once that scene's objects are gone, since they may still ask for a service as they go.
/// </summary>
public static class SC
{
    private static readonly Dictionary<Type, object?> Singletons = [];

    static SC()
    {
        Statics.OnReset(Reset);
        Scene.Unloaded += Reset;
    }

    public static void RegisterSingleton<T>(T instance) where T : class => Singletons[typeof(T)] = instance;

    /// <exception cref="KeyNotFoundException">Nothing is registered under <typeparamref name="T"/>.</exception>
    public static T Resolve<T>() where T : class => (T)Singletons[typeof(T)]!;

    public static bool TryResolve<T>([NotNullWhen(true)] out T? instance) where T : class
    {
        var found = Singletons.TryGetValue(typeof(T), out var registered);
        instance = registered as T;
        return found;
    }

    public static void Reset() => Singletons.Clear();
}
