/*
 * Carries a summon from the tap to the end of the level bar's animation. OnSummonClick hands the
 * kind to the view manager along with a callback, FinishGachaAnimation or FinishGemGacha. That
 * callback plays the earned experience, then the level bar step by step. OnGachaAnimation holds
 * isGachaing around the result and FinishGachaAnimation holds isAnimating until the last step;
 * together they make IsBusy, which drops further taps.
 */
namespace KRV.Views;

// From a tap on a summon button to the end of the level bar's animation.
public partial class TowerGachaPanelView
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Clears the stage for a result, or brings the screen back after it.</summary>
    public void OnGachaAnimation(bool start)
    {
        // Real time keeps the fades running while the game is paused.
        var content = PanelContainer.FadeTo(start ? 0 : 1, FadeSeconds).RealTime();
        var closeButton = CloseButton.FadeTo(start ? 0 : 1, FadeSeconds).RealTime();
        ShowParticles(!start);
        if (start)
        {
            // Set at once, so taps are dropped from the start of the fade; on the way back it is
            // cleared only when the close button has fully returned.
            isGachaing = true;
            content.OnComplete(() => PanelContainer.Active = false);
        }
        else
        {
            PanelContainer.Active = true;
            closeButton.OnComplete(() => isGachaing = false);
        }
    }

    public void ForceFinalizeBySkipAnimation()
    {
        // A fade that went on would hide the content again after a quick confirm.
        PanelContainer.KillTweens();
        (PanelContainer.Active, PanelContainer.Alpha) = (false, 0);
    }

    public void FinishGachaAnimation()
    {
        // Set before the animation starts, so that even a callback that came at once would leave
        // it cleared at the end.
        isAnimating = true;
        var data = UserService.UserData;
        SummonLevelAnimationElementView.StartAnimation(OnExperienceShown, data.EarnedSummoningExp, data.EarnedMythicalCoin);
    }

    public void OnOrbGachaButtonClick() => OnSummonClick(TowerGachaType.OrbGacha, isTen: false);

    public void OnOrbGachaX10ButtonClick() => OnSummonClick(TowerGachaType.OrbGacha, isTen: true);

    public void OnOrbRareGachaButtonClick() => OnSummonClick(TowerGachaType.OrbGachaRare, isTen: false);

    public void OnOrbRareGachaX10ButtonClick() => OnSummonClick(TowerGachaType.OrbGachaRare, isTen: true);

    public void OnGemGachaEpicButtonClick() => OnSummonClick(TowerGachaType.GemGachaEpic, isTen: false);

    public void OnGemGachaX10ButtonClick() => OnSummonClick(TowerGachaType.GemGachaEpic, isTen: true);

    public void OnMythicalStoneGachaMythicalButtonClick() =>
        OnSummonClick(TowerGachaType.MythicalStoneGachaMythical, isTen: false);

    public void OnMythicalStoneGachaX10MythicalButtonClick() =>
        OnSummonClick(TowerGachaType.MythicalStoneGachaMythical, isTen: true);

    /// <summary>
    /// The earned amounts are zeroed before the draw because FinishGachaAnimation reads them
    /// afterwards, and leftovers of the previous summon would be shown again. A failed draw returns
    /// before gachaed is set.
    /// </summary>
    private void OnSummonClick(string gachaType, bool isTen)
    {
        if (IsBusy)
            return;
        SoundManager.PlayButtonGeneral();
        (UserService.UserData.EarnedSummoningExp, UserService.UserData.EarnedMythicalCoin) = (0, 0);
        if (!(isTen ? SummonTen(gachaType) : SummonOne(gachaType)))
            return;
        gachaed = true;
        ViewManager.TowerCollectionPanelView.UpdateTowerCountText();
        UpdateEvolveElement();
    }

    private bool SummonTen(string gachaType) =>
        ViewManager.GachaTowerPieceMultiple(gachaType, Common.IsAutoSummon(), SummonOfferRow.BatchSize, FinishGachaAnimation);

    private bool SummonOne(string gachaType)
    {
        // Only a single gem summon ends through FinishGemGacha, which may show the bundle first.
        Action onConfirmed = gachaType == TowerGachaType.GemGachaEpic ? FinishGemGacha : FinishGachaAnimation;
        if (ViewManager.GachaTowerPiece(gachaType, Common.IsAutoSummon(), onConfirmed))
        {
            if (gachaType == TowerGachaType.OrbGacha)
                FinishTutorialSummon();
            return true;
        }

        // Reached when the summon did not go through. A price in gems or mythical stones opens the
        // currency store with that cost; a price in orbs, or no currency at all, opens nothing.
        if (ViewManager.GetGachaPrice(gachaType) is ({ } currency and not CurrencyType.Orb, var cost))
            ViewManager.CurrencyStorePanelView.Shown().Init(currency, cost, null);
        return false;
    }

    private void OnExperienceShown()
    {
        SummonLevelElementView.StartAnimation(OnLevelStepEnded);
        ViewManager.Showing<TowerInfoView>()?.UpdateAscendBtnState();
        UpdatePityText();
    }

    private void OnLevelStepEnded(bool haveNextAnimation)
    {
        // Each call ends one step of the bar. A gain that takes three steps arrives as true, true,
        // false, and only the last call releases the buttons.
        if (haveNextAnimation)
        {
            SummonLevelElementView.StartAnimation(OnLevelStepEnded);
            return;
        }

        isAnimating = false;
        // canShowMythical still holds the value from Init, so a difference means this summon
        // unlocked the mythical kind. Init then lays the screen out anew, which also returns to
        // the summon tab and turns auto summon off.
        if (!canShowMythical && UserService.CanShowMythical())
            Init(true);
    }
}
