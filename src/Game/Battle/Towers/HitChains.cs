namespace KRV.Views;

/// <summary>Where a chain of hits stands.</summary>
/// <param name="TriggerCount">The hits left, counting the one under way.</param>
/// <param name="TargetName">The last enemy hit, which the next hop skips.</param>
public readonly record struct ContinueData(int SeqId, Vector2 LastPos, int TriggerCount, string TargetName)
{
    public ContinueData ReduceTriggerCount() => this with { TriggerCount = TriggerCount - 1 };

    public ContinueData UpdateAttackTarget(Vector2 position, string name) => this with { LastPos = position, TargetName = name };
}

/// <summary>The running attacks or skills of one tower that hop from enemy to enemy, by sequence number.</summary>
public sealed class HitChains : Dictionary<int, ContinueData>
{
    private readonly List<EnemyView> candidates = [];
    private int lastSeqId;

    /// <summary>Returns the new chain's number.</summary>
    public int Begin(EnemyView target, int hits)
    {
        lastSeqId++;
        this[lastSeqId] = new ContinueData(lastSeqId, target.GetPosition(), hits, target.Name);
        return lastSeqId;
    }

    /// <summary>Moves on to a random other enemy within that many map units of the last hit. With none, the chain ends.</summary>
    public EnemyView? Hop(int seqId, List<EnemyView> enemies, float range)
    {
        if (!TryGetValue(seqId, out var chain))
            return null;
        candidates.Clear();
        foreach (var enemy in enemies)
        {
            var distance = chain.LastPos.DistanceTo(enemy.Position);
            if (enemy.CanTarget && enemy.Name != chain.TargetName && distance > 0 && distance <= range * CommonFloat.MapScale)
                candidates.Add(enemy);
        }

        if (candidates.Count == 0)
        {
            Remove(seqId);
            return null;
        }

        var next = Rng.Pick(candidates);
        this[seqId] = chain.UpdateAttackTarget(next.GetPosition(), next.Name);
        return next;
    }

    /// <summary>Returns the hits left, or null for a chain that has already ended.</summary>
    public int? CountHit(int seqId)
    {
        if (!Remove(seqId, out var chain))
            return null;
        chain = chain.ReduceTriggerCount();
        if (chain.TriggerCount != 0)
            this[seqId] = chain;
        return chain.TriggerCount;
    }

    /// <summary>The developer's log line for a hit that is setting out.</summary>
    public string Describe(int seqId, Node shot, Vector2 start, EnemyView target) =>
        $"attack seq:{seqId} attack count:{this[seqId].TriggerCount} name:{shot.Name} target:{target.Name}"
        + $" start attack obj position:{shot.Position} start last position:{start} end position:{target.GetPosition()}"
        + $" attPosition:{this[seqId].LastPos}";
}
