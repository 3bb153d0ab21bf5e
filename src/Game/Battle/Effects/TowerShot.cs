namespace KRV.Views;

/// <summary>What attacks and skills share: they leave a tower's fire point for a target.</summary>
public abstract class TowerShot : BattleEffect, ITowerShot
{
    public UserTowerGroup UserTowerGroup { get; set; } = null!;

    public Vector2 FirePointOffset { get; set; }

    public Vector2 FirePointOffsetBack { get; set; }

    /// <summary>Replaces the element of the tower or the skill, for this use only.</summary>
    public string? ElementSet { get; set; }

    public bool IsTowerBack { get; set; }

    public bool CanRotate { get; set; } = true;

    public Template? ImpactEffect { get; set; }

    public EnemyView? Target { get; protected set; }

    /// <summary>The aim point.</summary>
    protected Vector2 TargetPosition { get; set; }

    protected Vector2 TargetDir { get; set; }

    protected bool FromRight { get; set; }

    /// <summary>The target, while it can still be aimed at.</summary>
    protected EnemyView? LiveTarget => Target is { CanTarget: true } ? Target : null;

    protected override bool LoopsFigure => true;

    public void SetTowerBack(bool towerBack) => IsTowerBack = towerBack;

    /// <summary>A target that is gone leaves the aim point where it last was.</summary>
    protected void FollowTarget() => TargetPosition = LiveTarget?.GetPosition() ?? TargetPosition;

    protected void DoRotation(Vector2 direction)
    {
        if (CanRotate)
            Rotation = direction.Angle();
    }
}
