namespace Velgrith.Engine;

/// <summary>A named recipe for a branch of scene objects.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Builds a copy, with a name that no other copy has. It goes live once it has a live parent.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = build();
        copy.Name = $"{name} #{copy.InstanceId}";
        copy.SetParent(parent);
        return copy;
    }
}
