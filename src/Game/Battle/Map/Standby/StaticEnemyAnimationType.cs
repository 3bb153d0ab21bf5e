namespace KRV.Views;

/// <summary>The clips of the static bosses, and the events in them.</summary>
public sealed class StaticEnemyAnimationType : EnemyAnimationType
{
    public const string AttackFrozen = "AttackFrozen";
    public const string CastSpell = "CastSpell";
    public const string SummonElementBoss = "SummonElementBoss";
    public const string SummonElementMinor = "SummonElementMinor";

    public const string AttackFrozenEvent = "attack_frozen";
    public const string CastSpellEvent = "cast_spell";
}
