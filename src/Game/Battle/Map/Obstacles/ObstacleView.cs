using static KRV.Views.ObstacleAnimationType;

namespace KRV.Views;

/// <summary>A rock that closes the way down from one waypoint. It shows its damage in four stages.</summary>
public sealed partial class ObstacleView : BaseView
{
    // The rock is drawn standing on its foot, a little below the middle of its gap.
    private const float FootDrop = 0.35f;

    private static readonly Vector2 ColliderSize = new(1, 0.9f);

    // By stage, from whole to broken.
    private static readonly string[] Loops = [Stage1, Stage2, Stage3, Stage4];
    private static readonly string[] Hits = [Stage1Hit, Stage2Hit, Stage3Hit];
    private static readonly string[] BreaksInto = ["", Stage1Break, Stage2Break, Stage3Break];

    public ObstacleView(int slot)
    {
        (Slot, Name, Tag) = (slot, $"ObstacleView_{slot}", BattleTag.Obstacle);
        SortingOrder = MapDrawing.OrderAt(MapGeometry.Rock(slot).Y - FootDrop);
        Add(MapDrawing.InWorldUnits(ObstacleAnimator)).LocalPosition = new Vector2(0, -FootDrop);
        ObstacleCollider = Attach(new Collider(ColliderSize));
    }

    public int Slot { get; }

    /// <summary>Its health is written when a wave starts, at a restore and when the rock breaks, not at every hit.</summary>
    public UserObstacle UserObstacle { get; private set; } = null!;

    public ObstacleAnimator ObstacleAnimator { get; } = new(ObstacleDataAssets[0]);

    public Collider ObstacleCollider { get; }

    public int Health { get; private set; }

    public int BaseHealth { get; private set; }

    private int Stage => Health > 2f * BaseHealth / 3 ? 0 : Health > BaseHealth / 3f ? 1 : Health > 0 ? 2 : 3;

    public void Init(UserObstacle userObstacle)
    {
        UserObstacle = userObstacle;
        Health = userObstacle.Health;
        UpdateBaseHealth();
        ResetSkeletonData();
        ObstacleCollider.Enabled = !IsDead();
        ObstacleAnimator.InitWithAnimation(Loops[Stage]);
        AddDisposable(userObstacle.Subscribe(() => userObstacle.RestoreTriggerBySkill, RestoreBySkill));
    }

    public bool IsDead() => Health <= 0;

    public bool IsTakenDamage() => Health < BaseHealth;

    public void SetAlpha(float alpha) => ObstacleAnimator.SetColor(Color.White.WithAlpha(alpha));

    public void UpdateUserObstacle() => UserService.SetUserObstacleHealth(UserObstacle, Health);

    public void TakeDamage(int damage)
    {
        if (IsDead())
            return;
        var oldStage = Stage;
        Health -= damage;
        if (IsDead())
        {
            Log.Info($"obstacle {Slot} break!");
            UserService.RemoveUserObstacle(UserObstacle);
            ObstacleCollider.Enabled = false;
        }

        ObstacleAnimator.StopAnimation();
        ObstacleAnimator.PlayAnimation(Stage > oldStage ? BreaksInto[Stage] : Hits[Stage], loop: false);
        ObstacleAnimator.AppendAnimation(Loops[Stage], loop: true);
    }
}
