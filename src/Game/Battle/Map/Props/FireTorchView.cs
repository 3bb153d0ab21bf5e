namespace KRV.Views;

/// <summary>A torch by the entrance of a fire map.</summary>
public sealed class FireTorchView : BaseView
{
    public FireTorchView() => Add(MapDrawing.InWorldUnits(FireTorchAnimator));

    public FireTorchAnimator FireTorchAnimator { get; } = new("torch");

    public void Init() => FireTorchAnimator.InitWithAnimation(FireTorchAnimationType.Idle);
}
