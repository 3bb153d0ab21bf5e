/*
 * Switches the slot area between empty, upgrade and swap preview. ChangeState first clears the old
 * state, by ResetUI or, when leaving a swap, by LeaveSwap, and then turns on what the new one
 * needs. EnterSwap and LeaveSwap play mirrored sequences over the same widgets and share
 * _swapAnimation, which is set while a slide runs and null once it has completed. Widgets that
 * slide out are hidden on completion, so they stay visible on the way.
 */
namespace KRV.Views;

// The three states of the slot and the slides between the upgrade block and the swap preview.
public partial class CharmEquipPanelView
{
    private const float SlideSeconds = 0.1f, Overshoot = 0.5f, NameShift = -160;

    private Sequence? _swapAnimation;

    /// <summary>
    /// Hides all the state-dependent widgets and puts the movable ones back at X 0, the position
    /// the other methods start from.
    /// </summary>
    public void ResetUI()
    {
        NoCharmContainer.Active = CharmContainer.Active = RightUpgradeContainer.Active = RightChangeContainer.Active = false;
        ImageChangeArrow.Active = CharmUpgradeDetail.Active = BtnRemove.Active = false;
        ImageNameBg.LocalPosition = ImageNameBg.LocalPosition with { X = 0 };
        SetSlide(RightUpgradeContainer, 0);
        SetSlide(RightChangeContainer, 0);
    }

    public void ChangeState(State state)
    {
        // CurrentState still holds the old state here, so this must come before the assignment
        // below.
        if (CurrentState == State.SwapCharm)
            LeaveSwap();
        else
            ResetUI();
        CurrentState = state;
        switch (state)
        {
            case State.NoCharm:
                NoCharmContainer.Active = true;
                break;
            // Without a charm in the slot this case does not match and the area stays empty, so a
            // charm must be equipped before the change to this state.
            case State.UpgradeCharm when CurrentCharm is { } charm:
                CharmContainer.Active = RightUpgradeContainer.Active = BtnRemove.Active = true;
                CharmNameText.Text = CharmUpgrade.NameWithPrefix(ViewManager, charm);
                CharmNameText.Color = CommonUIFunction.GetCharmRarityColor(charm.Rarity);
                CurrentCharmSmallDetail.Init(charm, false, null);
                CharmUpgradeDetail.Init(charm, OnClickUpgradeCB);
                // After LeaveSwap a sequence is set and brings the plate from -160 back to 0
                // itself; resetting X here would make it jump.
                if (_swapAnimation == null)
                    ImageNameBg.LocalPosition = ImageNameBg.LocalPosition with { X = 0 };
                break;
            case State.SwapCharm:
                EnterSwap();
                break;
        }
    }

    public void UpdateTargetCharmDetail()
    {
        if (TargetCharm is not { } target)
            return;
        TargetCharmSmallDetail.Init(target, true, CurrentCharm);
        TargetCharmNameText.Text = CharmUpgrade.NameWithPrefix(ViewManager, target);
        TargetCharmNameText.Color = CommonUIFunction.GetCharmRarityColor(target.Rarity);
    }

    private void EnterSwap()
    {
        CharmContainer.Active = RightChangeContainer.Active = ImageChangeArrow.Active = true;
        UpdateTargetCharmDetail();
        CurrentCharmSmallDetail.UpdateDisplay(forSwap: true, isUpgrade: false);
        // ResetUI has just hidden this column, and it must be visible to be seen sliding out.
        RightUpgradeContainer.Active = true;
        // Starts one full width aside, beyond the clipped area.
        SetSlide(RightChangeContainer, WidthOf(RightChangeContainer));
        ImageChangeArrow.Alpha = 0;
        // An unfinished slide would pull the same widgets the other way.
        _swapAnimation?.Kill();
        // Three steps of 0.1 s: the upgrade column leaves, the name moves aside, then the arrow
        // fades in while the joined swap column arrives, 0.3 s in all.
        _swapAnimation = Tweens.Sequence()
            .Append(RightUpgradeContainer.MoveAnchoredXTo(WidthOf(RightUpgradeContainer), SlideSeconds).Ease(Ease.InBack, Overshoot))
            .Append(ImageNameBg.MoveXTo(NameShift, SlideSeconds))
            .Append(ImageChangeArrow.FadeTo(1, SlideSeconds))
            .Join(RightChangeContainer.MoveAnchoredXTo(0, SlideSeconds).Ease(Ease.OutBack, Overshoot))
            .RealTime().OnComplete(() =>
            {
                RightUpgradeContainer.Active = false;
                _swapAnimation = null;
            });
    }

    private void LeaveSwap()
    {
        ResetUI();
        _swapAnimation?.Kill();
        // ResetUI has put everything at rest, so the end positions of EnterSwap are restored first
        // and the way back starts from there.
        ImageNameBg.LocalPosition = ImageNameBg.LocalPosition with { X = NameShift };
        RightChangeContainer.Active = RightUpgradeContainer.Active = ImageChangeArrow.Active = true;
        SetSlide(RightUpgradeContainer, WidthOf(RightUpgradeContainer));
        SetSlide(RightChangeContainer, 0);
        ImageChangeArrow.Alpha = 1;
        // EnterSwap backwards: arrow and swap column go first, then the name returns to 0, then
        // the upgrade column comes in.
        _swapAnimation = Tweens.Sequence()
            .Append(ImageChangeArrow.FadeTo(0, SlideSeconds))
            .Join(RightChangeContainer.MoveAnchoredXTo(WidthOf(RightChangeContainer), SlideSeconds).Ease(Ease.OutBack, Overshoot))
            .Append(ImageNameBg.MoveXTo(0, SlideSeconds))
            .Append(RightUpgradeContainer.MoveAnchoredXTo(0, SlideSeconds).Ease(Ease.InBack, Overshoot))
            .RealTime().OnComplete(() =>
            {
                RightChangeContainer.Active = ImageChangeArrow.Active = false;
                _swapAnimation = null;
            });
    }

    private static float WidthOf(Widget widget) => widget.Size.X;

    private static void SetSlide(Widget widget, float x) => widget.AnchoredPosition = widget.AnchoredPosition with { X = x };
}
