namespace KRV.Services;

/// <summary>An entry of a status list. It counts while its <see cref="Duration"/> is above 0.</summary>
public interface ITimedStatus
{
    string Kind { get; }

    float Strength { get; }

    /// <summary>Seconds left.</summary>
    float Duration { get; set; }
}

/// <summary>Something that weakens an enemy or a tower for a time.</summary>
public sealed class Debuff : ITimedStatus
{
    public string DebuffType { get; set; } = "";

    public double Amount { get; set; }

    public float Duration { get; set; }

    string ITimedStatus.Kind => DebuffType;

    float ITimedStatus.Strength => (float)Amount;
}

/// <summary>Something that helps an enemy or a tower for a time.</summary>
public sealed class Buff : ITimedStatus
{
    public string BuffType { get; set; } = "";

    public float Amount { get; set; }

    public float Duration { get; set; }

    string ITimedStatus.Kind => BuffType;

    float ITimedStatus.Strength => Amount;
}

/// <summary>The kinds of <see cref="Debuff"/>.</summary>
public static class DebuffType
{
    public const string Stun = "Stun";
    public const string LoveStun = "LoveStun";
    public const string JailStun = "JailStun";
    public const string Freeze = "Freeze";
    public const string Speed = "Speed";
    public const string Defence = "Defence";
    public const string AmplifyDamage = "AmplifyDamage";
    public const string ElementLightning = "Lightning";
    public const string ElementIce = "Ice";
    public const string ElementFire = "Fire";
    public const string ReplaceSpeed = "ReplaceSkill";
    public const string Lock = "Lock";
}

/// <summary>The kinds of an enemy's <see cref="Buff"/>.</summary>
public static class BuffType
{
    public const string StunFreezeImmunity = "StunFreezeImmunity";
    public const string HookImmunity = "HookImmunity";
    public const string AttractImmunity = "AttractImmunity";
}
