namespace KRV.Views;

/// <summary>Whom a boss brings in, and where: in map units from a boss that faces right.</summary>
public record SpwanEnemyInfo(int EnemyId, Vector2 Offset);

/// <summary>A summon that an event of the boss's clips sets off.</summary>
public sealed record AniEventSpwanEnemyInfo(string AniEventName, int EnemyId, Vector2 Offset) : SpwanEnemyInfo(EnemyId, Offset);

/// <summary>A boss that leaves other enemies behind when it dies.</summary>
public class BossDieSummonEnemyView : EnemyView
{
    public SpwanEnemyInfo[] SpwanList { get; init; } = [];

    // They join the wave before the boss leaves it, or the wave would end in between.
    public override void DespawnEnemy()
    {
        foreach (var entry in SpwanList)
            Summon(entry);
        base.DespawnEnemy();
    }

    protected void Summon(SpwanEnemyInfo entry)
    {
        var offset = entry.Offset * (facingRight ? CommonFloat.MapScale : -CommonFloat.MapScale);
        if (FindFellowWave(entry.EnemyId) is { } row)
            SummonInSmoke(row, Position + offset, currentWaypoint, targetWaypoint, goDown);
    }
}

/// <summary>A boss that also lets enemies out while it walks.</summary>
public sealed class BossEventSpawnEnemyView : BossDieSummonEnemyView
{
    public AniEventSpwanEnemyInfo[] AniEventSpwanList { get; init; } = [];

    protected override void OnEnemyAnimatorEvent(string eventName)
    {
        base.OnEnemyAnimatorEvent(eventName);
        foreach (var entry in AniEventSpwanList)
        {
            if (entry.AniEventName == eventName)
                Summon(entry);
        }
    }
}
