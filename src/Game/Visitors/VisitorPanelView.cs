namespace KRV.Views;

/// <summary>The dialog of a visitor. It takes taps only while he is explaining, and closes itself when he leaves.</summary>
public abstract partial class VisitorPanelView : BasePanelView
{
    private const float ClosingSeconds = 0.15f;
    private const float DegreesPerFrame = 0.6f;

    private float _remainTime;
    private float _totalTime;

    protected bool IsExplaining => DialogAnimator?.CurrentAnimation is DialogAnimationType.Explain or DialogAnimationType.Explain2;

    /// <summary>The visitor's state, one of <see cref="NpcActionType"/>.</summary>
    protected abstract string ActionType { get; }

    protected virtual bool IsCountdownHeld => false;

    private bool IsArrangingTowers => ViewManager.IsEditMode || ViewManager.IsTowerSetupMode;

    public void UpdateCountdownBar() => CountdownBar.FillAmount = _remainTime / _totalTime;

    public void OnActionTypeChanged()
    {
        if (ActionType is not (NpcActionType.Leave or NpcActionType.LeaveSadly))
            return;

        // Running out while the dialog closes would send him away again, and start the next wave twice.
        _remainTime = 0;
        HandleClose();
    }

    /// <param name="then">Runs once the dialog has closed.</param>
    public void HandleClose(Action? then = null)
    {
        if (DialogAnimator is not { } animator || !IsExplaining)
            return;
        ClearDisposables();
        animator.StopAnimation();
        animator.PlayAnimation(DialogAnimationType.ExplainEnd, loop: false);
        animator.AppendAnimation(DialogAnimationType.None, loop: true);
        animator.ScaleTo(1, ClosingSeconds).RealTime().OnComplete(() =>
        {
            Close();
            then?.Invoke();
        });
        OnClosing();
    }

    protected abstract void LeaveSadly();

    protected virtual void OnClosing()
    {
        SoundManager.PlayButtonClose();
        if (IsArrangingTowers)
            PopoverManager.TurnOnTowerPopoverParent(true);
    }

    /// <summary>Clears the tower buttons out of the way and starts the countdown, which runs in game time.</summary>
    protected void BeginOffer(float seconds)
    {
        if (IsArrangingTowers)
            PopoverManager.TurnOnTowerPopoverParent(false);
        _remainTime = _totalTime = seconds;
        UpdateCountdownBar();
    }

    protected void TurnDown()
    {
        SoundManager.PlayButtonGeneral();
        LeaveSadly();
    }

    protected EarnPanelView ShowRewardPopup()
    {
        ViewManager.EarnPanelView.Show();
        return ViewManager.EarnPanelView;
    }

    protected override void OnUpdate()
    {
        if (RotateBg is { Active: true })
            RotateBg.LocalRotation -= DegreesPerFrame;
        if (IsCountdownHeld || _remainTime <= 0)
            return;
        _remainTime -= Clock.DeltaTime;
        if (_remainTime <= 0)
            LeaveSadly();
        else
            UpdateCountdownBar();
    }
}
