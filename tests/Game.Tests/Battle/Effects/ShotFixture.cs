/*
 * Gives effect tests a running battle and short helpers to place enemies, launch effects and count
 * hits. The constructor starts a battle against one motionless kind of enemy, which `Enemy` then
 * summons wherever a test wants it. `Fire` and `Cast` spawn a pooled effect and send it off, and
 * `Finish` waits for its return.
 */
namespace Velgrith.Game.Tests;

/// <summary>A wave of enemies that stand still, and shots that are fired by hand. Points are in map units.</summary>
public abstract class ShotFixture : IDisposable
{
    protected const double Attack = 1000;

    /// <summary>
    /// A million times `Attack`, so no enemy dies of the hits that a test counts.
    /// </summary>
    private const double Health = 1e9;

    private readonly EnemyWave dummy;

    protected ShotFixture()
    {
        dummy = Game.EnemyRow(enemyId: 1, Health);
        dummy.MovementSpeed = 0;
        Game.StartBattle(BattleSetup.Against(dummy));
        Game.Views.CheckResumeGame();
    }

    /// <summary>
    /// Initialised before the constructor body runs, which already uses it.
    /// </summary>
    protected HeadlessGame Game { get; } = HeadlessGame.AtMainScreen();

    protected List<IDisposeEffect> DisposeList => Game.Views.TowerListView.IDisposeTowerSkillEffectList;

    private static EffectManager Effects => SC.Resolve<EffectManager>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Turns lost health into hits: 1500 lost at an attack of 1000 gives 1.5. Rounding to one
    /// decimal hides floating-point residue.
    /// </summary>
    protected static double Hits(EnemyView enemy) => Math.Round((Health - enemy.Health) / Attack, 1);

    protected static List<T> InPlay<T>() => [.. Scene.Root.FindAll<T>()];

    /// <summary>
    /// Effects take world positions, so aims go through here, while `Enemy` takes map units
    /// directly.
    /// </summary>
    protected Vector2 At(float x, float y) => Game.Map.ToWorld(new Vector2(x, y));

    protected EnemyView Enemy(float x, float y) => Game.SummonAt(dummy, new Vector2(x, y));

    protected UserTowerGroup Group(int towerId) => Game.Player.GetUserTowerGroupByTowerId(towerId)!;

    /// <summary>Fires from the centre of the map, with the tower's own radius.</summary>
    protected TowerAttack Fire(int towerId, EnemyView? target, Vector2? aim = null, string part = "Attack")
    {
        var shot = Spawn<TowerAttack>(towerId, part);
        shot.Seek(target, aim ?? target!.GetPosition(), Group(towerId), Attack, Group(towerId).ImpactRadius, 501, critical: false);
        return shot;
    }

    protected T Cast<T>(int towerId, EnemyView? target, Vector2 aim, string part = "Skill") where T : TowerSkillEffect
    {
        var skill = Spawn<T>(towerId, part);
        // Set before `Seek`, because some skills strike and finish inside that call.
        skill.DamageSet = (long)Attack;
        skill.Seek(target, aim, Group(towerId), 501);
        return skill;
    }

    /// <summary>
    /// Builds the pool key, such as `Tower16Attack`. The cast goes through `object` because `T` is
    /// unconstrained, and it throws if the pool holds another type.
    /// </summary>
    protected T Spawn<T>(int towerId, string part) => (T)(object)Effects.CacheManager.Spawn($"Tower{towerId}{part}", Effects.EffectParent)!;

    protected void Finish(Node effect, float within = 10) => Game.RunUntil(() => !effect.IsLive, within);
}
