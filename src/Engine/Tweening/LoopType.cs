namespace Velgrith.Engine;

/// <summary>How a tween begins each repeat.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,

    /// <summary>Carries on from where the last pass ended.</summary>
    Incremental,
}
