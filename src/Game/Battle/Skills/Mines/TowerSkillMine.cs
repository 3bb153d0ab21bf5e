namespace KRV.Views;

/// <summary>Is laid on the path, arms at once and goes off under the first enemy. A base tower has at most nine.</summary>
public sealed class TowerSkillMine : TowerSkillTrap
{
    public const string HitClip = "Hit";
    public const int MaxCount = 9;

    // A reload drops live mines without disposing them, so their count goes with the scene.
    static TowerSkillMine() => Statics.OnReset(MineCountDict.Clear);

    public TowerSkillMine() : base(HitClip) { }

    /// <summary>Live mines by base tower id.</summary>
    public static Dictionary<int, int> MineCountDict { get; } = [];

    private int BaseTowerId => UserTowerGroup.BaseTowerId;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        JoinDisposeList(this);
        MineCountDict[BaseTowerId] = MineCountDict.GetValueOrDefault(BaseTowerId) + 1;
        Position = TargetPosition = target?.GetPosition() ?? TargetPosition;
        Cycle.BeginEndless();
    }

    public override void DisposeEffect()
    {
        base.DisposeEffect();
        MineCountDict[BaseTowerId] = Math.Max(0, MineCountDict.GetValueOrDefault(BaseTowerId) - 1);
    }

    protected override void OnUpdate()
    {
        if (Cycle.State == LingerState.Loop && IsTouched())
            GoOff();
    }
}
