/*
 * Holds the names of tower and enemy clips and of tower skins, as plain strings for the animators.
 * A clip is found by the string and not by the constant's name, so a value may change only
 * together with the skeleton data. Towers and enemies share some strings, such as Idle and
 * Stunned, but each class lists what its own kind of figure can be asked to play.
 */
namespace KRV.Views;

/// <summary>The clips of a tower.</summary>
public static class TowerAnimationType
{
    public const string Idle = "Idle";
    public const string IdleBack = "IdleBack";
    public const string IdleUI = "IdleUI";
    public const string Attack = "Attack";
    public const string AttackBack = "AttackBack";
    public const string SkillAttack = "SkillAttack";
    public const string SkillAttackBack = "SkillAttackBack";
    public const string Stunned = "Stunned";
    /// <summary>
    /// Freezing comes in three parts: a start, a loop to hold and an end.
    /// </summary>
    public const string FrozenStart = "FrozenStart";
    public const string FrozenLoop = "FrozenLoop";
    public const string FrozenEnd = "FrozenEnd";
    public const string Disappear = "Disappear";
    public const string HookFinish = "HookFinish";
    /// <summary>
    /// Has the same value as HookFinish, so both constants play one clip, unlike the other Back
    /// names, which have clips of their own.
    /// </summary>
    public const string HookFinishBack = "HookFinish";
    public const string Drool = "Drool";
}

/// <summary>The skins of a tower.</summary>
public static class TowerSkinType
{
    public const string Normal = "normal";
    public const string Epiphany = "epiphany";
    public const string Buff = "buff";
}

/// <summary>The clips of an enemy.</summary>
public class EnemyAnimationType
{
    public const string Idle = "Idle";
    public const string IdleUI = "IdleUI";
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const string SkillAttack = "SkillAttack";
    public const string Stunned = "Stunned";
    public const string FrozenStart = "FrozenStart";
    public const string FrozenLoop = "FrozenLoop";
    public const string FrozenEnd = "FrozenEnd";
    public const string Die = "Die";
    public const string JumpDown = "JumpDown";
    public const string JumpHold = "JumpHold";
    public const string JumpUp = "JumpUp";
    /// <summary>
    /// Six clips have a Burn twin: Attack, Walk, Idle and the three jumps. The rest, such as
    /// Stunned or Die, have none here.
    /// </summary>
    public const string AttackBurn = "AttackBurn";
    public const string WalkBurn = "WalkBurn";
    public const string IdleBurn = "IdleBurn";
    public const string JumpDownBurn = "JumpDownBurn";
    public const string JumpHoldBurn = "JumpHoldBurn";
    public const string JumpUpBurn = "JumpUpBurn";
    public const string Spawn = "Spawn";
    public const string Belove = "Belove";
    public const string AngryWalk = "AngryWalk";
    public const string TransitionIn = "TransitionIn";
    public const string TransitionOut = "TransitionOut";
    public const string Loop = "Loop";
}
