/*
 * Runs the caller's callback at once and draws nothing: the Show methods ignore their alpha,
 * times, id and button, and invoke the callback before they return. Code that hangs the next step
 * of the battle on the callback therefore runs it synchronously, ahead of the statement after the
 * call. With a null callback the call has no effect.
 */
namespace KRV.Views;

/// <summary>The banners and flashes of the battle.</summary>
public partial class TransitionOverlayView : BaseUIView
{
    public void Init() { }
    public void ShowBlackOutOverlay(float alpha, float during, Action? callback = null) => callback?.Invoke();
    public void ShowBlackOutOverlay(Action? callback = null) => callback?.Invoke();
    public void ShowWhiteOverlay(float delay, Action? callback = null) => callback?.Invoke();
    public void ShowCompleteWaveOverlay(Action? callback = null) => callback?.Invoke();
    public void ShowCompleteIceWaveOverlay(Action? callback = null) => callback?.Invoke();
    public void ShowCompleteFireWaveOverlay(Action? callback = null) => callback?.Invoke();
    public void ShowCompleteLightningWaveOverlay(Action? callback = null) => callback?.Invoke();
    public void ShowCompleteTowerWaveOverlay(Action? callback = null) => callback?.Invoke();
    public void ShowNPCAppearOverlay(bool isSalesman, Action? callback = null) => callback?.Invoke();
    public void ShowHeroAttackOverlay(int enemyId, Action? callback = null) => callback?.Invoke();
    public void ShowUnlockSkillButtonOverlay(PlayerSkillButtonView button, Action? callback = null) => callback?.Invoke();
}
