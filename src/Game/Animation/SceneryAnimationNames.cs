/*
 * Names the clips of the keeper, visitors, rocks, torches and starter pack pictures, as strings
 * that the animators pass on to the skeleton. The dialog clips also carry a small test that tells
 * the explaining loops from the clips around them.
 */
namespace KRV.Views;

/// <summary>The clips of the keeper.</summary>
public static class PlayerAnimationType
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Yawn = "Yawn";
    public const string Exclaim = "Exclaim";
    public const string Idea = "Idea";
    public const string Explain = "Explain";
    public const string SkillCast = "SkillCast";
    public const string Panic = "Panic";
    public const string SalesmanEnter = "SalesmanEnter";
    public const string BonusmanEnter = "BonusmanEnter";
    public const string CompleteWave = "CompleteWave";
    public const string LoseWave = "LoseWave";
    public const string Smirk = "Smirk";
    public const string ChestTransitionIn = "ChestTransitionIn";
    public const string ChestThrow = "ChestThrow";
}

/// <summary>The clips of a walking visitor.</summary>
public static class NpcAnimationType
{
    public const string Walk = "Walk";
    public const string WalkSad = "WalkSad";
    public const string Idle = "Idle";
}

/// <summary>The clips of a talking visitor.</summary>
public static class DialogAnimationType
{
    /// <summary>
    /// DialogAnimator starts this loop first and replaces it with ExplainStart in the same call,
    /// then queues one of the two explaining loops.
    /// </summary>
    public const string None = "None";
    public const string Explain = "Explain";
    public const string Explain2 = "Explain2";
    public const string ExplainStart = "ExplainStart";
    public const string ExplainEnd = "ExplainEnd";

    /// <summary>
    /// True for the two loops only: ExplainStart, ExplainEnd, None and null all give false.
    /// </summary>
    public static bool IsExplaining(string? name) => name is Explain or Explain2;
}

/// <summary>The clips of a rock.</summary>
public static class ObstacleAnimationType
{
    /// <summary>
    /// Stages 1 to 3 each have a resting, a Hit and a Break clip, while Stage4 has just the one.
    /// </summary>
    public const string Stage1 = "Stage1";
    public const string Stage1Hit = "Stage1Hit";
    public const string Stage1Break = "Stage1Break";
    public const string Stage2 = "Stage2";
    public const string Stage2Hit = "Stage2Hit";
    public const string Stage2Break = "Stage2Break";
    public const string Stage3 = "Stage3";
    public const string Stage3Hit = "Stage3Hit";
    public const string Stage3Break = "Stage3Break";
    public const string Stage4 = "Stage4";
    public const string Restore = "Restore";
}

/// <summary>The clip of a torch.</summary>
public static class FireTorchAnimationType
{
    /// <summary>
    /// The value differs from the Idle of other figures, so their constant cannot stand in for this
    /// one.
    /// </summary>
    public const string Idle = "animation";
}

/// <summary>The clip of a starter pack's picture.</summary>
public static class StarterPackPopupAnimationType
{
    public const string Animation = "animation";
}
