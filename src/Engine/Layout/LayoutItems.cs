/*
 * Lets a layout loop over its active, unanchored widgets; GetEnumerator hands out a copy of this
 * struct, so Count leaves the caller's position alone.
 */
namespace Velgrith.Engine;

/// <summary>Walks the children that take room in a layout, without allocating.</summary>
public struct LayoutItems(IReadOnlyList<Node> children)
{
    private int index = -1;

    /// <summary>
    /// Valid only after MoveNext gave true, which has checked the type.
    /// </summary>
    public readonly Widget Current => (Widget)children[index];

    public readonly LayoutItems GetEnumerator() => this;

    public readonly int Count()
    {
        var count = 0;
        foreach (var _ in this)
            count++;
        return count;
    }

    public bool MoveNext()
    {
        while (++index < children.Count)
        {
            if (children[index] is Widget { Active: true, IsAnchored: false })
                return true;
        }

        return false;
    }
}
