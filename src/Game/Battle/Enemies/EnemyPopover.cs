/*
 * Keeps a health bar and three debuff icons over one enemy, in UI coordinates. AssignEnemyView
 * fits the popover to its enemy and resets it; after that OnLateUpdate follows the enemy and reads
 * its debuffs in each frame. The bar's fill is not polled: it changes only when UpdateHealthBar is
 * called.
 */
namespace KRV.Views;

/// <summary>The health bar and the debuff icons that float over an enemy.</summary>
public sealed class EnemyPopover : Node
{
    private const float BarHeight = 12;
    private const float SmallWidth = 46;
    private const float LargeWidth = 76;
    private const float IconSize = 22;
    private const float Headroom = 17;

    private static readonly BoxStyle FrameStyle = new(Palette.Ink, Palette.Ink) { Radius = BarHeight / 2 };
    private static readonly BoxStyle FillStyle = new(Color.Rgb(0xff8a7a), Color.Rgb(0xe8384f)) { Radius = 4 };

    private readonly Node face;
    private bool disableHealthBar;

    public EnemyPopover()
    {
        face = Add(new Node("Face"));
        HealthContainer = face.Add(new Box(FrameStyle, HealthBar).Padding(2.5f).Size(SmallWidth, BarHeight).PassInput());
        var icons = face.Add(Row(0, DefenceDebuffIcon, SpeedDebuffIcon, AmplifyDamageDebuffIcon).Size(LargeWidth, IconSize));
        // Half of each height, (12 + 22) / 2 = 17, sets the row right against the bar.
        icons.PassInput().LocalPosition = new Vector2(0, (BarHeight + IconSize) / 2);
    }

    public EnemyView? EnemyView { get; private set; }

    public Widget HealthContainer { get; }

    public Box HealthBar { get; } = new(FillStyle);

    public Image DefenceDebuffIcon { get; } = Icon("debuff_defence", IconSize);

    public Image SpeedDebuffIcon { get; } = Icon("debuff_speed", IconSize);

    public Image AmplifyDamageDebuffIcon { get; } = Icon("debuff_mark", IconSize);

    private PopoverManager Popovers => field ??= SC.Resolve<PopoverManager>();

    private IUserService UserService => field ??= SC.Resolve<IUserService>();

    public void AssignEnemyView(EnemyView? enemyView)
    {
        if (enemyView != null)
            FitTo(enemyView);
        disableHealthBar = false;
        EnemyView = enemyView;
        DefenceDebuffIcon.Active = SpeedDebuffIcon.Active = AmplifyDamageDebuffIcon.Active = false;
        // Places the popover and its icons at once, without waiting for the next late update. With
        // no enemy it does nothing, so the icons stay hidden.
        Follow();
    }

    public void UpdateHealthBar(double share)
    {
        // A share of 0 hides the bar, which is how death removes it.
        HealthContainer.Active = !disableHealthBar && share is > 0 and <= 1;
        if (!disableHealthBar)
            HealthBar.FillAmount = (float)share;
    }

    public void SetDisableHealthBar(bool disable)
    {
        disableHealthBar = disable;
        if (disable)
            HealthContainer.Active = false;
    }

    protected override void OnLateUpdate() => Follow();

    private void FitTo(EnemyView enemy)
    {
        LocalScale = new Vector2(Popovers.MapOverlayScale);
        HealthContainer.Width = EnemyType.IsHero(enemy.Enemy.EnemyType) ? LargeWidth : SmallWidth;

        // Figures differ in height far more than their types do, so the bar finds each one's head.
        Position = PlaceOver(enemy);
        var top = enemy.EnemyAnimator.ToWorld(new Vector2(0, (enemy.EnemyAnimator.Data?.Bounds.Max.Y ?? 0) + Headroom));
        // Position and scale must be set by now, because ToLocal measures from them. Only the
        // height is taken, so the bar stays centred on the enemy.
        face.LocalPosition = new Vector2(0, ToLocal(Popovers.ToUIPosition(top)).Y);
    }

    private Vector2 PlaceOver(EnemyView enemy) => Popovers.ToUIPosition(enemy.EnemyContainer.Position) + enemy.PopoverOffset;

    private void Follow()
    {
        if (EnemyView is not { } enemy)
            return;
        if (UserService.UserData.ActionType != GameActionType.WaveActive)
        {
            // Between waves the bar is hidden and the popover stops moving. Nothing here shows the
            // bar again; the next UpdateHealthBar does.
            HealthContainer.Active = false;
            return;
        }

        Position = PlaceOver(enemy);
        DefenceDebuffIcon.Active = enemy is { IsDead: false, DefenceDebuff: > 0 };
        SpeedDebuffIcon.Active = enemy is { IsDead: false, SpeedDebuff: > 0 };
        AmplifyDamageDebuffIcon.Active = enemy is { IsDead: false, AmplifyDamageDebuff: > 0 };
    }
}
