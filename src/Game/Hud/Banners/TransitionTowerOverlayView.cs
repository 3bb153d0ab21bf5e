/*
 * Dims the map by running QuickDim on a black sheet, with the layer switched on only while the dim
 * plays.
 */
namespace KRV.Views;

/// <summary>The dim of a tower skill that covers the map.</summary>
public class TransitionTowerOverlayView : BaseUIView
{
    public Widget BlackOutOverlay { get; } = new Box(Color.Black).Bleed();

    public Widget TransitionOverlay { get; private set; } = null!;

    public void Init()
    {
        Active = true;
        HideTransitionOverlay();
    }

    /// <summary>
    /// Clears the alpha as well, so the sheet is not still dark when the layer is next switched on.
    /// </summary>
    public void HideTransitionOverlay() => (TransitionOverlay.Active, BlackOutOverlay.Alpha) = (false, 0);

    public void ShowBlackOutOverlay(float alpha, float during, Action? callback = null)
    {
        TransitionOverlay.Active = true;
        QuickDim.Play(BlackOutOverlay, alpha, during, () =>
        {
            // Hiding comes before the callback, so a callback that starts another dim does not
            // have it hidden again.
            HideTransitionOverlay();
            callback?.Invoke();
        });
    }

    protected override Node Build() => TransitionOverlay = Stack(BlackOutOverlay).PassInput().Hidden();
}
