namespace KRV.Views;

/// <summary>The clips of a single buff marker.</summary>
public static class BuffAnimationType
{
    public const string BuffStart = "BuffStart";
    public const string BuffLoop = "BuffLoop";
    public const string BuffEnd = "BuffEnd";
    public const string BuffNone = "BuffNone";
}

/// <summary>The kinds of damage over time.</summary>
public static class DamageBuffType
{
    public const string FireRedBuff = "FireRedBuff";
    public const string FireGreenBuff = "FireGreenBuff";
    public const string PoisonBuff = "PoisonBuff";
    public const string DamageBuff = "DamageBuff";
}

/// <summary>The clips that show damage over time.</summary>
public static class DamageBuffAnimationType
{
    public const string DamageFireRed = "fire_red";
    public const string DamageFireGreen = "fire_green";
    public const string DamagePoison = "poison";
}

/// <summary>The buffs that show over an enemy.</summary>
public static class EnemyBuffType
{
    public const string Defence = "Defence";
    public const string Speed = "Speed";
    public const string Attack = "Attack";
}

/// <summary>The clips of an enemy's buff icons.</summary>
public static class EnemyBuffAnimationType
{
    public const string DefenceBuffStart = "DefenceBuffStart";
    public const string DefenceBuffLoop = "DefenceBuffLoop";
    public const string DefenceBuffEnd = "DefenceBuffEnd";
    public const string SpeedBuffStart = "SpeedBuffStart";
    public const string SpeedBuffLoop = "SpeedBuffLoop";
    public const string SpeedBuffEnd = "SpeedBuffEnd";
    public const string AttackBuffStart = "AttackBuffStart";
    public const string AttackBuffLoop = "AttackBuffLoop";
    public const string AttackBuffEnd = "AttackBuffEnd";
    public const string BuffNone = "BuffNone";
}

/// <summary>The buffs that a tower can be under.</summary>
public static class TowerBuffType
{
    public const string Speed = "Speed";
    public const string Attack = "Attack";
    public const string Warmth = "Warmth";
    public const string Fire = "Fire";
    public const string Ice = "Ice";
    public const string Thunder = "Thunder";
    public const string Transform = "Transform";
    public const string Unstun = "Unstunned";
}

/// <summary>The clips of a tower's buff icons, beside the loop of each kind.</summary>
public static class TowerBuffAnimationType
{
    public const string BuffNone = "BuffNone";
}
