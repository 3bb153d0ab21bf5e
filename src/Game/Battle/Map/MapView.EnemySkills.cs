/*
 * Applies an enemy's skill to its targets, chosen by the skill's type. Buffs and healing go to
 * each enemy in the list, tower skills to the Towers group, and rock skills search a circle around
 * the caster. A standby caster does not walk the map, so some skills pick a random target or reach
 * all enemies for it instead of using its position. Types without a case here do nothing.
 */
using static KRV.Business.EnemySkillType;

namespace KRV.Views;

// Enemy skills that reach the whole map, a line of towers, or everything around the caster.
public partial class MapView
{
    private const int NoTowerRow = -1;

    public void CastEnemySkill(EnemySkill enemySkill, BaseEnemyView? enemyFrom)
    {
        var isStandby = enemyFrom is StandbyEnemyView;
        switch (enemySkill.EnemySkillType)
        {
            case SpeedBuff or DefenceBuff or ProtectBuff or IceProtectBuff or ChargeAndAttackBuff or DefenceSpeedBuff or Charge:
                foreach (var enemy in EnemyViewList)
                    enemy.AddToEnemySkillBuffList(enemySkill.EnemySkillType, enemySkill.Amount, enemySkill.Duration);
                break;
            case HealEnemy or HealEnemyWithAnimation:
                foreach (var enemy in EnemyViewList)
                    enemy.TakeHealing(enemySkill);
                break;
            case SlowAllTower or ReplaceSpeed:
                Towers.TakeEnemySkillAllTower(enemySkill);
                break;
            // This case must stand before the next one, which also takes FreezeVHTower and would
            // otherwise catch the standby caster's skill.
            case FreezeVHTower when isStandby:
                Towers.TakeEnemySkillVHRandom(enemySkill);
                break;
            case FreezeHorizontalTower or FreezeVHTower:
                // A standby caster has no row ahead of it, so one is drawn at random. A walking
                // one aims at the row it is heading for.
                var row = isStandby ? Rng.Range(0, MapGeometry.SlotRows) : TowerRowAhead(enemyFrom);
                Towers.TakeEnemySkillTowerByRow(enemySkill, row);
                break;
            // Skills that start from the caster's place are skipped when there is no caster.
            case AOEObstacleByFire when enemyFrom != null:
                // Each rock in reach gets an effect of its own, which seeks that rock.
                foreach (var rock in Around(enemyFrom, enemySkill, BattleTag.Obstacle))
                    SpawnSkillEffect(enemySkill, enemyFrom, mirrored: true).Seek(rock.Node, enemySkill);
                break;
            case AOEObstacleAndSetFireNoDmg when enemyFrom != null:
                SpawnSkillEffect(enemySkill, enemyFrom, mirrored: false).Seek(enemyFrom.FirePoint, enemySkill);
                // For a standby caster the fire reaches the whole list of enemies, whatever the
                // distance.
                if (isStandby)
                    EnemyViewList.ForEach(static enemy => enemy.CheckSetOnFire());
                else
                    Scorch(enemySkill, enemyFrom);
                break;
        }
    }

    /// <summary>
    /// Heading for waypoint 6 gives row (6 - 1) / 4 = 1. Waypoint 13 gives row 3, which has no
    /// towers below it, so the result is NoTowerRow. A missing caster or a spot that is no waypoint
    /// has number 0, which integer division would also put in row 0, hence the test for a number
    /// above 0.
    /// </summary>
    private static int TowerRowAhead(BaseEnemyView? caster)
    {
        var number = MapSpot.WaypointNumber(caster?.GetTargetWayPointName());
        var row = MapGeometry.WaypointRow(number);
        return number > 0 && row < MapGeometry.SlotRows ? row : NoTowerRow;
    }

    /// <summary>
    /// The skill's radius is in map units and is scaled to world units for the search. Without a
    /// tag, colliders of all tags are returned.
    /// </summary>
    private static Collider[] Around(BaseEnemyView caster, EnemySkill skill, string? tag = null) =>
        Physics.OverlapCircle(caster.Position, skill.ImpactRadius * CommonFloat.MapScale, tag);

    /// <summary>
    /// The same circle treats its hits differently: enemies may catch fire, towers take the skill,
    /// and rocks lose health by the caster's attack value.
    /// </summary>
    private static void Scorch(EnemySkill skill, BaseEnemyView caster)
    {
        foreach (var hit in Around(caster, skill))
        {
            switch (hit.Tag)
            {
                case BattleTag.Enemy:
                    // The collider may sit on a child node, so the view is sought among its
                    // ancestors, and a hit without one is passed over.
                    hit.Node.GetInAncestors<EnemyView>()?.CheckSetOnFire();
                    break;
                case BattleTag.Tower:
                    hit.Node.GetInAncestors<TowerView>()?.TakeEnemySkill(skill);
                    break;
                case BattleTag.Obstacle:
                    ((ObstacleView)hit.Node).TakeDamage(caster.EnemyWave.Attack);
                    break;
            }
        }
    }

    private EnemySkillEffect SpawnSkillEffect(EnemySkill skill, BaseEnemyView caster, bool mirrored) =>
        EffectManager.SpawnEnemySkill(skill.GetSkillEffectName(), caster.FirePoint, mirrored);
}
