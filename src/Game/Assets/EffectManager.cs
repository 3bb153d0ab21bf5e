/*
 * Launches attacks and skills from a caster's fire point, and owns the cache that serves them. A
 * shot is taken by name from CacheManager, checked for the requested component, and placed by
 * moving the fire point and then copying its position and rotation. Player skills skip the fire
 * point. Init must run before the first spawn, since it finds EffectParent and builds the cache's
 * shelves, which are null until then.
 */
namespace KRV.Managers;

/// <summary>Places effects: those of towers and enemies from the effect cache, and the rest from its own pool.</summary>
public sealed partial class EffectManager : Spawner
{
    public EffectManager() : base("SpawnPool (Effect)") => CacheManager = Add(new CacheManager());

    public CacheManager CacheManager { get; }

    /// <summary>At the centre of the map, measuring in map units.</summary>
    public Node EffectParent { get; private set; } = null!;

    public void Init()
    {
        EffectParent = FindTagged(SceneTag.EffectParent);
        CacheManager.Init();
    }

    public TowerAttack SpawnTowerAttack(string templateName, Node firePoint, bool flip, bool isBack) =>
        SpawnTowerShot<TowerAttack>(templateName, firePoint, flip, isBack);

    public TowerSkillEffect SpawnTowerSkill(string templateName, Node firePoint, bool flip, bool isBack) =>
        SpawnTowerShot<TowerSkillEffect>(templateName, firePoint, flip, isBack);

    public EnemyAttack SpawnEnemyAttack(string templateName, Node firePoint, bool flip) =>
        SpawnShot<EnemyAttack>(templateName, firePoint, flip);

    public EnemySkillEffect SpawnEnemySkill(string templateName, Node firePoint, bool flip) =>
        SpawnShot<EnemySkillEffect>(templateName, firePoint, flip);

    public EnemySummonSkillEffect SpawnEnemySummonSkillEffect(string templateName, Node firePoint, bool flip) =>
        SpawnShot<EnemySummonSkillEffect>(templateName, firePoint, flip);

    public PlayerSkillEffect SpawnPlayerSkill(string templateName, Vector2 position)
    {
        // This copy comes from the inherited pool, so it must go back through Despawn;
        // CacheManager.Despawn ignores what it did not hand out.
        var instance = Spawn(templateName, EffectParent);
        instance.Position = position;
        return Part<PlayerSkillEffect>(instance);
    }

    private T SpawnTowerShot<T>(string templateName, Node firePoint, bool flip, bool isBack) where T : class, ITowerShot
    {
        var shot = SpawnShot<T>(templateName, firePoint, flip, isBack);
        // A cached copy keeps the state of its last use, so the old element set is cleared and the
        // back flag is written anew for each tower shot.
        shot.ElementSet = null;
        shot.IsTowerBack = isBack;
        return shot;
    }

    private T SpawnShot<T>(string templateName, Node firePoint, bool flip, bool isBack = false) where T : class, IShot
    {
        var instance = CacheManager.Spawn(templateName, EffectParent) ?? throw NoTemplate(templateName);
        var shot = Part<T>(instance);
        // Enemy shots leave isBack false and so take the front offset.
        var offset = isBack && shot is ITowerShot towerShot ? towerShot.FirePointOffsetBack : shot.FirePointOffset;
        // Flipping mirrors X alone: (3, 1) becomes (-3, 1). The fire point has to move before its
        // Position is read below, or the shot would start where the previous one left it.
        firePoint.LocalPosition = flip ? offset with { X = -offset.X } : offset;
        instance.Position = firePoint.Position;
        instance.Rotation = firePoint.Rotation;
        return shot;
    }
}
