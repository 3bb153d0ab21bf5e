/*
 * Absorbs tower damage for one bearer, with the link held on both sides: the shield knows its
 * enemy and the enemy its shield. CastShield makes the link and reads strength and white list from
 * the skill, then Damage lowers hp until it reaches zero. Breaking or disposing goes through
 * Unlink, so the enemy does not keep a shield that is over or back in the pool.
 */
namespace KRV.Views;

/// <summary>A shield that one enemy casts on another. It takes the hits of towers until it breaks.</summary>
public sealed class EnemyShieldView : BaseView, IDisposeEffect, IIgnorCacheUsed
{
    private const double DefaultHp = 200_000_000;
    private const string HpKey = "hp";
    private const string WhiteListKey = "wl";

    private static readonly string[] Flinching = ["Hit", EnemyAnimationType.Loop];

    private readonly LastingPhases phases;
    private double hp;
    private EnemyView? ev;
    private WhiteListTypeEnum whiteListType;

    public EnemyShieldView(SkeletonAnimator skeletonAnimator)
    {
        SkeletonAnimator = skeletonAnimator;
        Add(MapDrawing.InWorldUnits(skeletonAnimator));
        phases = new LastingPhases(this, skeletonAnimator);
    }

    public SkeletonAnimator SkeletonAnimator { get; }

    public LastingState State => phases.State;

    public void CastShield(EnemyView enemyView, EnemySkill enemySkill)
    {
        ev = enemyView;
        ev.SetEnemyShieldView(this);
        phases.Register();
        var parameters = enemySkill.ExtraParamterDict;
        // The value may come as a whole number, a fraction or text; "1500.5" is read with a point
        // whatever the system's language. A missing entry, unreadable text or another type gives
        // DefaultHp.
        hp = parameters?.GetValueOrDefault(HpKey) switch
        {
            long whole => whole,
            double number => number,
            string text when double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => DefaultHp,
        };
        whiteListType = parameters?.GetValueOrDefault(WhiteListKey) is nameof(WhiteListTypeEnum.ShieldBreak)
            ? WhiteListTypeEnum.ShieldBreak
            : WhiteListTypeEnum.None;
        ChangeState(LastingState.TransitionIn);
    }

    /// <summary>Returns false for a tower that cannot hurt this shield.</summary>
    public bool Damage(double damage, int towerId, out double absorbed)
    {
        var isAllowed = UserService.InWhiteList(whiteListType, UserService.UserData.CurrentMapId, towerId);
        // Never more than is left: a hit of 80 on 50 hp absorbs 50 and breaks the shield. A tower
        // that is not allowed absorbs 0, yet the shield still flinches.
        absorbed = isAllowed ? Math.Min(damage, hp) : 0;
        hp -= absorbed;
        if (isAllowed && hp <= 0)
            ChangeState(LastingState.TransitionOut);
        else
            SkeletonAnimator.PlayAnimation(Flinching, loopLast: true);
        return isAllowed;
    }

    public void ChangeState(LastingState state)
    {
        // Unlinked as the break begins, so the bearer is already without a shield while the
        // closing clip plays.
        if (state == LastingState.TransitionOut)
            Unlink();
        phases.Enter(state);
    }

    /// <summary>Ends it at once and takes it off the map's list, as when its bearer leaves the map.</summary>
    public void Dismiss() => phases.Finish();

    public void DisposeEffect()
    {
        // Covers endings that skip TransitionOut. After a normal break ev is already null and this
        // does nothing.
        Unlink();
        phases.Enter(LastingState.None);
        EffectManager.CacheManager.Despawn(this);
    }

    private void Unlink()
    {
        ev?.SetEnemyShieldView(null);
        ev = null;
    }
}
