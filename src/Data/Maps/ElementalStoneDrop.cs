namespace KRV.Business;

/// <inheritdoc/>
public sealed class ElementalStoneDrop : ElementalStoneDropRow
{
    /// <summary>Always 0: the table has no key, and a drop is found by map and level.</summary>
    public int ElementalStoneDropId { get; set; }
}
