/*
 * Carries out an enemy's skill when its animation reaches the matching event. OnEnemyAnimatorEvent
 * leads either to UseEnemySkill, which sends shots or passes a map-wide skill to MapView, or to
 * Explode, which hits what lies around the enemy. UseEnemySkill goes by ExecuteEnemySkill, which
 * may be a drawn hidden skill, while Explode goes by Enemy.EnemySkill. Shots leave through Shoot,
 * and skills without a projectile are shown by ShowFlourish.
 */
using static KRV.Business.EnemySkillType;

namespace KRV.Views;

// The skills that need no health and no statuses: shots at towers and rocks, map-wide casts and the self-explosion.
public partial class BaseEnemyView
{
    private const int RockRowCount = 3;
    private const int RocksPerRow = 3;
    private const int BlizzardEnemyId = 84;
    private const float ExplosionBurnShare = 0.5f;

    private static readonly Vector2 BlizzardPosition = new(5, -368);

    public virtual void UseEnemySkill()
    {
        if (ExecuteEnemySkill is not { } skill)
            return;
        switch (skill.EnemySkillType)
        {
            case DestroysHorizontalRock:
                // Picks one run of three neighbours in the obstacle list: a draw of 1 starts at
                // index 3 and covers 3, 4 and 5.
                ShootRocks(Rng.Range(0, RockRowCount) * RocksPerRow, RocksPerRow);
                break;
            case DestroysAllRock:
                ShootRocks(0, MapView.ObstacleViewList.Count);
                break;
            case AOEStunTower:
                // The reach comes from the skill being cast, but the shot carries Enemy.EnemySkill
                // when there is one.
                foreach (var tower in OccupiedTowersWithin(skill.ImpactRadius))
                    Shoot(Enemy.EnemySkill ?? skill, tower);
                break;
            case HealEnemyWithAnimation:
                MapView.CastEnemySkill(skill, this);
                // The suffix selects a template of its own for this skill, here the effect name
                // followed by "Heal". The shot has no target.
                Shoot(skill, null, skill.GetSkillEffectName() + SuffixOf(skill));
                break;
            case CatCan:
                Shoot(skill, null, skill.GetSkillEffectName() + SuffixOf(skill));
                break;
            case DefenceSpeedBuff or FreezeHorizontalTower or SlowAllTower or IceProtectBuff or DefenceBuff or ReplaceSpeed
                or HealEnemy or FreezeVHTower or ProtectBuff or AOEObstacleByFire or ChargeAndAttackBuff
                or AOEObstacleAndSetFireNoDmg or SpeedBuff or Charge:
                MapView.CastEnemySkill(skill, this);
                PlaySkillImpactWithoutSkillAnimation();
                ShowFlourish(skill);
                break;
            default:
                if (targetTowerView != null)
                    Shoot(skill, targetTowerView);
                // Giving up the target makes KeepTargetTower draw another at its next check, so
                // successive casts can go to different towers.
                targetTowerView = null;
                break;
        }
    }

    public virtual void PlaySkillImpactWithoutSkillAnimation()
    {
        if (Enemy.EnemyId == BlizzardEnemyId)
            EffectManager.SpawnEnemyEffect(EnemyEffectTemplates.Blizzard, BlizzardPosition, SortingOrder, autoDespawn: true);
    }

    public void Explode()
    {
        // The event can come from an enemy whose skill is of another kind, so the type is checked
        // before anything is hit.
        if (Enemy.EnemySkill is not { } skill || !IsSelfExplosion(skill.EnemySkillType))
            return;
        ShowFlourish(skill);
        // The query has no tag filter, because enemies, towers and rocks may all be hit; the
        // switch sorts them. Enemies are hit by every kind of explosion, towers only by the ice
        // and lightning "AllType" ones, and rocks only by FireSelfExplodeObstacle.
        foreach (var hit in Physics.OverlapCircle(Position, skill.ImpactRadius * CommonFloat.MapScale))
        {
            switch (hit.Tag, skill.EnemySkillType)
            {
                case (BattleTag.Enemy, _) when hit.Node.Get<EnemyView>() is { } enemy:
                    Blast(enemy, skill);
                    break;
                case (BattleTag.Tower, IceSelfExplodeAllType or LightningSelfExplodeAllType):
                    hit.Node.Get<TowerView>()?.TakeEnemySkill(skill);
                    break;
                case (BattleTag.Obstacle, FireSelfExplodeObstacle)
                    when hit.Node.Get<ObstacleView>() is { } rock && !rock.IsDead():
                    Shoot(skill, rock);
                    break;
            }
        }
    }

    /// <summary>
    /// The clip's events set the moment of the cast, so a skill takes effect in the middle of its
    /// animation and not when the clip starts.
    /// </summary>
    protected virtual void OnEnemyAnimatorEvent(string eventName)
    {
        if (eventName == EnemyAnimationEvent.SkillAttack)
            UseEnemySkill();
        else if (eventName == EnemyAnimationEvent.Explode)
            Explode();
    }

    protected void Shoot(EnemySkill skill, Node? target, string? templateName = null) =>
        EffectManager.SpawnEnemySkill(templateName ?? skill.GetSkillEffectName(), FirePoint, facingRight).Seek(target, skill);

    /// <summary>Shows a skill that sends no projectile, so that the player sees who cast it and how far it reaches.</summary>
    protected void ShowFlourish(EnemySkill skill)
    {
        var templateName = JoinedNames.Of(skill.EnemySkillType, EnemyEffectTemplates.FlourishSuffix);
        var flourish = EffectManager.SpawnEnemyEffect(templateName, EnemyContainer.Position, sortingOrder: -1, autoDespawn: true);
        // The template is scaled by the radius to show the reach. A skill without a radius keeps
        // the template's own size.
        if (skill.ImpactRadius > 0)
            flourish?.LocalScale = new Vector2(skill.ImpactRadius);
    }

    /// <param name="radius">In map units.</param>
    protected List<TowerView> OccupiedTowersWithin(float radius) =>
    [
        .. Physics.OverlapCircle(Position, radius * CommonFloat.MapScale, BattleTag.Tower)
            .Select(hit => hit.Node.Get<TowerView>())
            .OfType<TowerView>()
            .Where(tower => tower.UserTowerGroup != null),
    ];

    private static bool IsSelfExplosion(string skillType) => skillType
        is FireSelfExplode or FireSelfExplodeAllType or FireSelfExplodeObstacle
        or IceSelfExplode or IceSelfExplodeAllType or LightningSelfExplode or LightningSelfExplodeAllType;

    private void ShootRocks(int first, int count)
    {
        // Dead rocks are skipped but still count towards the range: if one of a row of three is
        // dead, two shots are sent. A range past the end of the list just yields fewer.
        foreach (var rock in MapView.ObstacleViewList.Skip(first).Take(count))
        {
            if (!rock.IsDead() && Enemy.EnemySkill is { } skill)
                Shoot(skill, rock);
        }
    }

    /// <summary>
    /// Applies the explosion to one enemy: first a freeze, stun or burn, then the direct damage. An
    /// immune enemy gets neither, only a popover.
    /// </summary>
    private void Blast(EnemyView enemy, EnemySkill skill)
    {
        if (enemy.IsImmune(Enemy.Element))
        {
            enemy.ShowImmunePopover();
            return;
        }

        if (enemy == this || enemy.IsDead)
            return;
        // A share of the health in the exploding enemy's wave row: 1000 health and an Amount of
        // 0.2 make 200 damage, and the burn is given half of it, 100.
        var damage = EnemyWave.Health * skill.Amount;
        switch (skill.EnemySkillType)
        {
            // An enemy that cannot be stunned or frozen matches no case here, yet still takes the
            // damage below.
            case IceSelfExplode or IceSelfExplodeAllType when enemy.CanStunOrFreeze:
                enemy.AddFreezeBuff(skill.Duration);
                break;
            case LightningSelfExplode or LightningSelfExplodeAllType when enemy.CanStunOrFreeze:
                enemy.AddStunBuff(skill.Duration);
                break;
            case FireSelfExplode or FireSelfExplodeAllType or FireSelfExplodeObstacle:
                enemy.AddToDamageBuffList(
                    DamageBuffType.FireRedBuff, damage * ExplosionBurnShare, period: 1, skill.Duration, DamageBuff.NoElement);
                break;
        }

        // FireSelfExplodeObstacle only sets enemies burning. The comparison tells the enemy
        // whether the blast came from its right.
        if (skill.EnemySkillType != FireSelfExplodeObstacle)
            enemy.TakeDamage(damage, isCritical: false, ignoreDefence: false, Position.X > enemy.Position.X, Enemy.Element);
    }
}
