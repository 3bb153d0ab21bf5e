namespace Velgrith.Core;

public partial class Node
{
    /// <summary>This node if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetInAncestors<T>() where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    /// <summary>The first match here or below, switched on or not. Unlike <see cref="FindAll"/>, it allocates nothing.</summary>
    public T? GetInBranch<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match == null && i < children.Count; i++)
            match = children[i].GetInBranch<T>();
        return match;
    }

    /// <summary>This node and everything below it, parents first. Switched-off branches below are left out unless asked for.</summary>
    public IEnumerable<Node> Branch(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Every node and component of the branch that is a <typeparamref name="T"/>.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Branch(includeInactive).SelectMany(node => node.components.Prepend<SceneObject>(node)).OfType<T>();

    public Node? Find(string name, bool includeInactive = false) =>
        Branch(includeInactive).FirstOrDefault(node => node.Name == name);

    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;
}
