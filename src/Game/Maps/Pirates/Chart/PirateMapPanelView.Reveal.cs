/*
 * Takes the chart from the end of the intro to normal use. The intro calls OnIntroEnd, which
 * places the ship, pops in the lowest section's levels and opens the mask over three seconds;
 * AfterReveal then removes the intro, unlocks scrolling and brings the bars in. It undoes what
 * CoverChart set up.
 */
namespace KRV.Views;

// The end of the intro: the chart is uncovered from the bottom up and the bars come back.
public partial class PirateMapPanelView
{
    private const float LevelPopStagger = 0.5f;
    private const float RevealSeconds = 3;
    private const float BarSeconds = 0.2f;
    private const float TopBarDrop = 250;

    /// <param name="finished">False when the player left at the offer to mend the ship.</param>
    public void OnIntroEnd(bool finished)
    {
        if (!finished)
        {
            // BtnClose is hidden at this point, so the close goes through only while the intro
            // state is ShowFixBtn.
            OnCloseButtonClick();
            return;
        }

        Ship.Active = true;
        AssignShipLocation();
        if (SectionList.FirstOrDefault() is { } harbourSection)
        {
            // Slots are numbered before the empty ones are dropped, so the delay follows the place
            // on the chart: slot 3 starts after 1.5 seconds.
            foreach (var (slot, button) in harbourSection.LevelBtnList.Index().Where(level => level.Item.UserMap != null))
                button.DoAnimation(slot * LevelPopStagger);
        }

        Mask.ClipInsetsTo(default, RevealSeconds).RealTime().OnComplete(AfterReveal);
    }

    private void AfterReveal()
    {
        _intro?.Destroy();
        _intro = null;
        ScrollRect.IsLocked = false;
        AssignShipLocation();
        SectionList.FirstOrDefault()?.SetImageMarkable(true);
        (TopBarContainer.Active, BtnClose.Active, BtnCollection.Active) = (true, true, true);
        // The resting places have to be read first, since each tween starts its widget off to the
        // side and ends here.
        var (bar, close, collection) = (TopBarContainer.AnchoredPosition, BtnClose.AnchoredPosition, BtnCollection.AnchoredPosition);
        var sequence = Tweens.Sequence(this).RealTime();
        sequence.Append(TopBarContainer.MoveAnchoredTo(bar, BarSeconds).From(bar + new Vector2(0, TopBarDrop)).Ease(Ease.OutBack, 1))
            .Join(BtnClose.MoveAnchoredTo(close, BarSeconds).From(close - BtnClose.Size).Ease(Ease.OutBack, 1))
            .Join(BtnCollection.MoveAnchoredTo(collection, BarSeconds)
                .From(collection + new Vector2(BtnCollection.Width, 0)).Ease(Ease.OutBack, 1))
            .AppendCallback(() => ImageHeaderBg.Active = true)
            .Append(ImageHeaderBg.ScaleXTo(1, BarSeconds).From(0).Ease(Ease.OutBack, 1));
    }
}
