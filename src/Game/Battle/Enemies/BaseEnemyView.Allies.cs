/*
 * Lets an enemy bring others onto the map or cover them with shields. Each of them is built from a
 * wave row found for this enemy's own map, wave and level, or drawn from its summon list.
 * RecallDieLayingDown and CastShields act on ExecuteEnemySkill and do nothing without one.
 */
namespace KRV.Views;

// Summons, recalls and shields, which walking and waiting enemies cast alike.
public partial class BaseEnemyView
{
    private const string ShieldTargetsKey = "st";

    /// <summary>The ids of the enemies that its shields cover.</summary>
    protected readonly HashSet<int> targetSet = [];

    protected EnemyWave? DrawSummon()
    {
        // A null draw is logged and passed on, so callers must handle it.
        var drawn = SummonDraw.From(SummonEnemyWaveList);
        if (drawn == null)
        {
            Log.Warning($"no summon type enemy assigned to Map {EnemyWave.MapId}, wave {EnemyWave.Wave}, "
                + $"summoner id {EnemyWave.EnemyId}");
        }

        return drawn;
    }

    /// <summary>Another enemy's row for this one's map, wave and level.</summary>
    protected EnemyWave? FindFellowWave(int enemyId, string? enemyType = null) =>
        (enemyType ?? UserService.GetEnemy(enemyId)?.EnemyType) is { } type
            ? UserService.GetEnemyWave(type, EnemyWave.MapId, EnemyWave.Wave, enemyId, EnemyWave.MapLevel)
            : null;

    protected void RecallDieLayingDown()
    {
        // The skill's Amount holds the id of the enemy to raise. Without a row for it the corpses
        // stay where they are.
        if (ExecuteEnemySkill is not { } skill || FindFellowWave((int)skill.Amount) is not { } row)
            return;
        ShowFlourish(skill);
        foreach (var corpse in MapView.EnemyDieLayingDownList)
        {
            SummonInSmoke(row, corpse.Position, MapView.GetNearestWaypoint(corpse), null, goesDown: false);
            EffectManager.CacheManager.Despawn(corpse);
        }

        // Cleared after the loop, since changing the list during it would break the enumeration. A
        // corpse left in it would be raised again by the next recall.
        MapView.EnemyDieLayingDownList.Clear();
    }

    protected void SummonInSmoke(EnemyWave row, Vector2 position, Node initialWaypoint, Node? nextWaypoint, bool goesDown)
    {
        // The arrival effect shows only if an enemy really came.
        if (MapView.SummonEnemy(row, position, initialWaypoint, nextWaypoint, goesDown) != null)
            EffectManager.SpawnEnemyEffect(EnemyEffectTemplates.Arrival, position, sortingOrder: -1, autoDespawn: true);
    }

    protected void CastShields()
    {
        if (ExecuteEnemySkill is not { } skill)
            return;
        // Ids add up from cast to cast, and the set drops repeats; InitSkill empties it.
        if (skill.ExtraParamterDict?.GetValueOrDefault(ShieldTargetsKey) is List<object?> ids)
            targetSet.UnionWith(ids.Select(id => Numbers.ParseInt(id?.ToString())));

        ShowFlourish(skill);
        // Named after the caster, not the covered enemy: caster 7 uses Enemy7Shield.
        var templateName = $"Enemy{Enemy.EnemyId}Shield";
        foreach (var enemy in MapView.EnemyViewList)
        {
            if (enemy != this && !enemy.IsDead && !enemy.HasShield && targetSet.Contains(enemy.Enemy.EnemyId))
                EffectManager.CacheManager.Spawn(templateName, enemy)?.Get<EnemyShieldView>()?.CastShield(enemy, skill);
        }
    }
}
