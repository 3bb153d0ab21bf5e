namespace Velgrith.Engine;

/// <summary>Lends out copies of templates and keeps the returned ones, switched off, as its children.</summary>
public sealed class Pool(string name) : Node(name)
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Queue<Node>> idle = [];
    private readonly Dictionary<Node, Loan> loans = [];
    private int lastLoan;

    /// <summary>Asked for a name that was never registered.</summary>
    public Func<string, Template?>? FindTemplate { get; set; }

    public int SpawnedCount => loans.Count;

    /// <summary>The scene's pool of that name.</summary>
    public static Pool? Named(string name) =>
        Scene.Root.FindAll<Pool>(includeInactive: true).FirstOrDefault(pool => pool.Name == name);

    public Pool Register(string templateName, Func<Node> build)
    {
        templates[templateName] = new Template(templateName, build);
        return this;
    }

    /// <summary>Null, with an error logged, when there is no such template.</summary>
    public Node? Spawn(string templateName, Node? parent)
    {
        if ((templates.GetValueOrDefault(templateName) ?? FindTemplate?.Invoke(templateName)) is { } template)
            return Spawn(template, parent);
        Log.Error($"{Name} has no template {templateName}");
        return null;
    }

    /// <summary>The copy that has been idle longest, or a new one, at the parent's origin. It keeps its other fields.</summary>
    public Node Spawn(Template template, Node? parent)
    {
        if (!idle.TryGetValue(template.Name, out var queue))
        {
            idle[template.Name] = queue = [];
            templates.TryAdd(template.Name, template);
        }

        Node? copy;
        while (queue.TryDequeue(out copy) && copy.IsDestroyed)
            continue;
        copy ??= template.Instantiate();
        loans[copy] = new Loan(queue, ++lastLoan);
        copy.Active = false;
        copy.SetParent(parent ?? Scene.Root);
        copy.LocalPosition = Vector2.Zero;
        copy.LocalRotation = 0;
        copy.LocalScale = Vector2.One;
        copy.Active = true;
        return copy;
    }

    public bool IsSpawned(Node copy) => loans.ContainsKey(copy);

    /// <summary>Takes a copy back after a game-time delay. One that is not out, or by then out again, is left alone.</summary>
    public void Despawn(Node copy, float delay = 0)
    {
        if (!loans.TryGetValue(copy, out var loan))
            return;
        if (delay > 0)
        {
            DespawnLater(copy, loan, delay);
            return;
        }

        loans.Remove(copy);
        copy.Active = false;
        copy.SetParent(this);
        loan.Home.Enqueue(copy);
    }

    private void DespawnLater(Node copy, Loan loan, float delay) => After(delay, () =>
    {
        if (loans.GetValueOrDefault(copy) == loan)
            Despawn(copy);
    });

    private readonly record struct Loan(Queue<Node> Home, int Number);
}
