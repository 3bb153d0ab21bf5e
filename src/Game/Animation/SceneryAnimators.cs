namespace KRV.Views;

/// <summary>A figure that starts with a loop.</summary>
public abstract class LoopingAnimator(string? figure) : SkeletonAnimator(figure)
{
    public void InitWithAnimation(string name)
    {
        Init();
        PlayAnimation(name, loop: true);
    }
}

/// <summary>A figure that follows the game's speed, but keeps moving while the game is paused.</summary>
public abstract class DecorationAnimator(string? figure) : LoopingAnimator(figure)
{
    protected override void OnUpdate()
    {
        if (Clock.DeltaTime == 0 && !RealTime)
            UpdateDelta(Clock.RealDeltaTime);
    }
}

/// <summary>The keeper.</summary>
public sealed class PlayerAnimator(string? figure = null) : DecorationAnimator(figure);

/// <summary>The chest of embers.</summary>
public sealed class TreasureChestAnimator(string? figure = null) : DecorationAnimator(figure);

/// <summary>A torch.</summary>
public sealed class FireTorchAnimator(string? figure = null) : DecorationAnimator(figure);

/// <summary>A rock.</summary>
public sealed class ObstacleAnimator(string? figure = null) : DecorationAnimator(figure)
{
    public void Init(string name, Action? onComplete)
    {
        base.Init();
        PlayAnimation(name, loop: false, onComplete);
    }
}

/// <summary>A visitor on the map.</summary>
public sealed class NpcAnimator(string? figure = null) : LoopingAnimator(figure);
