using System.Diagnostics.CodeAnalysis;

namespace KRV.Views;

/// <summary>The summon road's spare cells, a queue for each kind.</summary>
// Kept by the kind's number: a table keyed by the kind had its lookups compiled while the summon road first opened.
public sealed class SummonRoadCellQueues
{
    private readonly Dictionary<int, Queue<SummonRoadElementView>> byKind = [];

    public bool TryGetValue(
        SummonRoadElementView.SRElementType kind, [MaybeNullWhen(false)] out Queue<SummonRoadElementView> queue) =>
        byKind.TryGetValue((int)kind, out queue);

    public Queue<SummonRoadElementView> GetOrAdd(SummonRoadElementView.SRElementType kind) => byKind.GetOrAdd((int)kind);
}
