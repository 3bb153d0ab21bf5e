/*
 * Holds the markers for buffs, protection, fire and poison, and the short jolt an enemy makes when
 * hit. BuildMarkers hangs the markers at the enemy's feet, and InitMarkers resets and scales them
 * by the type in EnemyWave, which must be set by then. StartRecoil records the start and the far
 * point of the jolt; OnLateUpdate then moves the figure until EndRecoil puts it back.
 */
namespace KRV.Views;

// What shows an enemy's statuses and hits.
public partial class EnemyView
{
    private const float RecoilDistance = 0.07f;
    private const float RecoilSeconds = 0.1f;

    private static readonly Color HurtTint = new(1, 0.7f, 0.7f);

    private float recoilStart;
    private float recoilEnd;
    /// <summary>
    /// Null while no recoil is running.
    /// </summary>
    private float? recoilTime;

    public EnemyBuffAnimator EnemyBuffAnimator { get; } = new("EnemyBuffMarker");

    public BuffAnimator EnemyProtectAnimator { get; } = new("EnemyProtectMarker");

    /// <summary>Shows fire.</summary>
    public DamageBuffAnimator EnemyDamageBuffAnimator { get; } = new("EnemyDamageMarker");

    /// <summary>Shows poison.</summary>
    public DamageBuffAnimator EnemyDamageBuffAnimator2 { get; } = new("EnemyDamageMarker");

    public Drawable EnemyBuffRenderer => EnemyBuffAnimator;

    public Drawable EnemyProtectRenderer => EnemyProtectAnimator;

    public Drawable EnemyDamageBuffRenderer => EnemyDamageBuffAnimator;

    public Drawable EnemyDamageBuff2Renderer => EnemyDamageBuffAnimator2;

    public void ShowPopover(string message) => PopoverManager.ShowMessage(Position, PopoverOffset, message);

    public void ShowImmunePopover() => ShowPopover(UserService.GetUIText("PopoverImmuneText"));

    protected override void UpdateEnemySortingOrder()
    {
        // The base call comes first, since the orders below are derived from SortingOrder. At 10,
        // the protection gets 8, the buff 9, and fire and poison 11, so these two lie over the
        // figure.
        base.UpdateEnemySortingOrder();
        EnemyBuffRenderer.SortingOrder = SortingOrder - 1;
        EnemyProtectRenderer.SortingOrder = SortingOrder - 2;
        EnemyDamageBuffRenderer.SortingOrder = EnemyDamageBuff2Renderer.SortingOrder = SortingOrder + 1;
    }

    // The recoil is counted here in real time, where a tween would allocate at every hit.
    protected override void OnLateUpdate()
    {
        if (recoilTime is not { } time)
            return;
        recoilTime = time += Clock.RealDeltaTime;
        if (time >= 2 * RecoilSeconds)
        {
            EndRecoil();
            return;
        }

        // The first 0.1 seconds go out and the next 0.1 come back, each slowing towards its end.
        // From 0 to 0.07, the figure is at 0.0525 after 0.05 seconds, and on its way back at
        // 0.0175 after 0.15.
        var x = time < RecoilSeconds
            ? float.Lerp(recoilStart, recoilEnd, Slowing(time / RecoilSeconds))
            : float.Lerp(recoilEnd, 0, Slowing(time / RecoilSeconds - 1));
        EnemyAnimator.LocalPosition = new Vector2(x, FeetLevel);

        static float Slowing(float progress) => progress * (2 - progress);
    }

    private void BuildMarkers()
    {
        var ground = EnemyContainer.Add(AtFeet(new Node("Markers")));
        ground.Add(EnemyBuffAnimator);
        ground.Add(EnemyProtectAnimator);
        ground.Add(EnemyDamageBuffAnimator);
        ground.Add(EnemyDamageBuffAnimator2);
    }

    private void InitMarkers()
    {
        EnemyBuffAnimator.Init();
        EnemyProtectAnimator.Init();
        EnemyDamageBuffAnimator.Init();
        EnemyDamageBuffAnimator2.Init();
        var isLarge = IsLarge(EnemyWave.EnemyType);
        var scale = new Vector2(isLarge ? 1.2f : 1);
        EnemyBuffAnimator.LocalScale = EnemyDamageBuffAnimator.LocalScale = EnemyDamageBuffAnimator2.LocalScale = scale;
        // Protection has three sizes, 1, 0.85 and 0.7, where the other markers know only large and
        // not large.
        EnemyProtectAnimator.LocalScale = new Vector2(isLarge ? 1 : EnemyType.IsMiddle(EnemyWave.EnemyType) ? 0.85f : 0.7f);
    }

    private void ShowDamage(double amount, bool isCritical, float ratio) =>
        PopoverManager.DamageEffect(Position, PopoverOffset, amount, isCritical, ratio);

    private void StartRecoil(bool fromRight)
    {
        // A frozen enemy is not tinted, but it still recoils.
        if (!Frozen)
            EnemyAnimator.SetColor(HurtTint);
        // Starts from where the figure is now, so a second hit in the middle of a recoil does not
        // make it jump.
        recoilStart = EnemyAnimator.LocalPosition.X;
        // A hit from the right pushes to the left, and the other way round.
        recoilEnd = fromRight ? -RecoilDistance : RecoilDistance;
        recoilTime = 0;
    }

    private void EndRecoil()
    {
        recoilTime = null;
        // Sets the exact resting place, since the last frame rarely falls on the very end of the
        // movement.
        EnemyAnimator.LocalPosition = new Vector2(0, FeetLevel);
        EnemyAnimator.SetColor(Color.White);
    }
}
