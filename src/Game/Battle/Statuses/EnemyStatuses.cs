namespace KRV.Views;

/// <summary>Damage over time.</summary>
public sealed class DamageBuff
{
    /// <summary>The element of ticks that deal plain damage.</summary>
    public const string NoElement = "none";

    public string DamageBuffType { get; set; } = "";

    /// <summary>Seconds to the next tick.</summary>
    public float Duration { get; set; }

    public double Amount { get; set; }

    public int DamageRemainCount { get; set; }

    public float DamagePeriod { get; set; }

    public string Element { get; set; } = NoElement;
}

/// <summary>What an enemy's skill grants to itself or its friends for a time.</summary>
public sealed class EnemySkillBuff : ITimedStatus
{
    public string EnemySkillType { get; set; } = "";

    public float Amount { get; set; }

    public float Duration { get; set; }

    string ITimedStatus.Kind => EnemySkillType;

    float ITimedStatus.Strength => Amount;
}
