namespace KRV.Views;

/// <summary>The chest of embers, which the enemies try to reach.</summary>
public sealed class TreasureChestView : BaseView
{
    public const string Figure = "chest";

    public TreasureChestView() => Add(MapDrawing.InWorldUnits(TreasureChestAnimator));

    public TreasureChestAnimator TreasureChestAnimator { get; } = new(Figure);

    /// <summary>During the tutorial it stays unseen until the keeper throws it down.</summary>
    public void Init() => TreasureChestAnimator.InitWithAnimation(
        UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble) ? ChestAnimationType.Idle : ChestAnimationType.None);
}

/// <summary>The clips of the chest.</summary>
public static class ChestAnimationType
{
    public const string Idle = "Idle";
    public const string None = "None";
    public const string TransitionIn = "TransitionIn";
    public const string TransitionOut = "TransitionOut";
}
