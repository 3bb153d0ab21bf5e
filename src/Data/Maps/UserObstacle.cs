namespace KRV.Business;

/// <summary>The health of the obstacle in one slot; all maps share the slots.</summary>
public sealed class UserObstacle : UserObstacleRow
{
    public bool RestoreTriggerBySkill { get; set => SetAlways(ref field, value); }

    /// <summary>Multiplies the base health the next time it is worked out; 0 for none.</summary>
    public float HpMultiplier { get; set; }

    public Obstacle Obstacle { get; set; } = null!;
}
