namespace Quarn;

/// <summary>The one <typeparamref name="T"/> of the scene: found there, or else added on a node named after it.</summary>
public static class SceneSingleton<T> where T : Component, new()
{
    private static T? instance;

    // A reloaded scene leaves the old one behind, and the old component would hold all of that scene's services.
    static SceneSingleton() => Scene.Unloaded += () => instance = null;

    public static T Instance => instance is { IsDestroyed: false } ? instance : instance = FindOrAdd();

    private static T FindOrAdd() =>
        Scene.Root.FindAll<T>(includeInactive: true).FirstOrDefault() ?? Scene.Root.Add(new Node(typeof(T).Name)).Attach(new T());
}
