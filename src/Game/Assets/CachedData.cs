namespace KRV.Managers;

/// <summary>Marks an effect that ends through a dispose list, so that releasing its pool leaves it running.</summary>
public interface IIgnorCacheUsed;

/// <summary>The pool of one effect template.</summary>
/// <param name="holder">A switched-off node that keeps the idle copies out of play.</param>
public sealed class CachedData(Template template, Node holder)
{
    private readonly Queue<Node> freeObjects = [];
    private readonly HashSet<Node> usedObjects = [];

    /// <summary>Null once the pool is released.</summary>
    public Template? Template { get; private set; } = template;

    public int FreeCount => freeObjects.Count;

    public int UsedCount => usedObjects.Count;

    public void Precreate(int count)
    {
        for (var i = 0; i < count && Template != null; i++)
            freeObjects.Enqueue(Template.Instantiate(holder));
    }

    /// <summary>The copy that has been idle longest, or a new one.</summary>
    public Node? GetFreeObject()
    {
        var instance = freeObjects.TryDequeue(out var idle) ? idle : Template?.Instantiate();
        if (instance != null && instance.Get<IIgnorCacheUsed>() == null)
            usedObjects.Add(instance);
        return instance;
    }

    /// <summary>A copy that has outlived its pool is destroyed instead.</summary>
    public void EnqueueObject(Node instance)
    {
        usedObjects.Remove(instance);
        if (Template == null || instance.IsDestroyed)
        {
            instance.Destroy();
            return;
        }

        instance.SetParent(holder);
        freeObjects.Enqueue(instance);
    }

    /// <summary>Destroys the idle copies and those in play.</summary>
    public void ReleaseAllObject()
    {
        Node[] copies = [.. freeObjects, .. usedObjects];
        Template = null;
        freeObjects.Clear();
        usedObjects.Clear();
        foreach (var copy in copies)
            copy.Destroy();
    }
}
