namespace KRV.Managers;

/// <summary>A manager that lends out copies of the game's templates from a pool of its own.</summary>
public abstract class Spawner : Node
{
    protected Spawner(string poolName) => Pool = Add(new Pool(poolName) { FindTemplate = Templates.Find });

    public Pool Pool { get; }

    /// <summary>A copy at the parent's origin, with whatever state it was returned in.</summary>
    /// <exception cref="KeyNotFoundException">There is no such template.</exception>
    public Node Spawn(string templateName, Node? parent) =>
        Spawn(Templates.Find(templateName) ?? throw NoTemplate(templateName), parent);

    public Node Spawn(Template template, Node? parent) => Pool.Spawn(template, parent);

    /// <param name="delay">Seconds of game time.</param>
    public void Despawn(Node instance, float delay = 0) => Pool.Despawn(instance, delay);

    protected static KeyNotFoundException NoTemplate(string name) => new($"There is no template {name}.");

    protected static T Part<T>(Node instance) where T : class =>
        instance.Get<T>() ?? throw new InvalidCastException($"{instance.Name} is no {typeof(T).Name}.");

    protected static Node FindTagged(string tag) =>
        Scene.FindByTag(tag) ?? throw new InvalidOperationException($"Nothing in the scene is tagged {tag}.");
}
