/*
 * Runs the timed reveals as coroutines. Present starts either GlowAnimation, which opens the gate
 * first, or AutoSumonAnimation, which leaves the gate out; both hand RevealInTurn a function that
 * picks the animation for a result. RevealInTurn fills the stage, plays that animation, pauses,
 * and clears the stage if another result follows. Many waits are matched to the tweens beside
 * them, so change such durations together.
 */
using System.Collections;
using static KRV.Views.ResultMotion;

namespace KRV.Views;

// The long reveal, the short one of auto summon, and the entrance of a new tower.
public partial class EarnTowerOverlayView
{
    private const float UnlockHopY = -240;

    private IEnumerator GlowAnimation()
    {
        yield return OpenGate();
        yield return RevealInTurn(result => result.IsNew ? UnlockNewTowerAnimation() : TowerPieceCountAnimation());
        if (IsBatch)
        {
            ShowSummary();
            yield break;
        }

        SkipButton.Active = false;
        yield return ShowConfirmButton();
    }

    private IEnumerator AutoSumonAnimation()
    {
        SkipButton.Active = false;
        yield return Wait.RealSeconds(1);
        yield return RevealInTurn(_ => ShortReveal());
        // Jumps to the end state and what follows it. It stays last because OnSkipAnimation stops
        // the running routines, this one included.
        OnSkipAnimation();
    }

    private IEnumerator RevealInTurn(Func<GachaInfo, IEnumerator> reveal)
    {
        foreach (var (index, result) in gachaInfoList.Index())
        {
            // Must come before reveal, whose steps read currentGachaInfo and the sprites set here.
            AssignGachaInfo(result);
            yield return reveal(result);
            var isLast = index == gachaInfoList.Count - 1;
            yield return Wait.RealSeconds(isLast ? 0.8f : 2);
            // The last result stays on the stage for the confirm button or the summary that
            // follows.
            if (!isLast)
                ResetAnimationObject();
        }

        SoundManager.Play(SoundId.GeneralUI2);
    }

    /// <summary>The runes wake in pairs, sparks rise, and the gate spins open and snaps shut.</summary>
    private IEnumerator OpenGate()
    {
        // The waits from here to the end of the method add up to 5.29 seconds, the time before the
        // first result appears.
        yield return Wait.RealSeconds(0.8f);
        SoundManager.Play(SoundId.SummonNormal);
        // Indices into MarkList: the two upper runes wake first, then the two outer ones.
        LightMarks(1, 2);
        yield return Wait.RealSeconds(0.6f);
        LightMarks(0, 3);
        yield return Wait.RealSeconds(0.6f);
        MarkList[LastMark].FadeColorTo(LastMarkOpacity, 0.6f).RealTime();
        yield return Wait.RealSeconds(0.3f);
        RiseDotEffect.Play();
        yield return Wait.RealSeconds(0.8f);
        (Swirl.Active, Swirl.Color) = (true, Unseen);
        Swirl.FadeColorTo(1, 0.4f).RealTime();
        Swirl.ScaleTo(1.2f, 0.4f).From(0.1f).Ease(Ease.Linear).RealTime();
        SoundManager.Play(SoundId.GateSwirl);
        yield return Wait.RealSeconds(1);
        RiseDotEffect.Stop();
        yield return Wait.RealSeconds(1);
        Swirl.ScaleTo(0.1f, 0.2f).RealTime();
        Swirl.FadeColorTo(0, 0.2f).RealTime().OnComplete(() => Swirl.Active = false);
        // Slightly less than the 0.2 seconds of closing, so the flash begins before the swirl is
        // quite gone.
        yield return Wait.RealSeconds(0.19f);
    }

    private IEnumerator UnlockNewTowerAnimation()
    {
        WriteBanner(asNew: true);
        yield return ShowUnknownPiece(isFramed: true, scale: 1);
        Card.RotateBg.Color = Unseen;
        TowerContainer.LocalPosition = new Vector2(0, CardY);
        TowerContainer.Hop(UnlockHopY, CardY, PlayLandingSound);
        TowerContainer.Fade(1, 0.4f);
        yield return Wait.RealSeconds(0.4f);
        Card.RotateBg.FadeColorTo(1, 0.15f).RealTime();
        yield return Wait.RealSeconds(0.8f);
        // ShowBanner is not called for a new tower, so the banner drops without the level strip.
        DropBanner();
    }

    private IEnumerator ShortReveal()
    {
        // This and the next two lines do what the gate and the first half would have left behind:
        // lit runes, a written banner and a visible piece.
        AllMarkLight();
        TowerPieceCountAnimationInit();
        TargetPieceContainer.Alpha = 1;
        yield return TowerPieceCountAnimation2nd();
    }

    /// <summary>A piece with a question mark springs out of the flash, and turns over.</summary>
    private IEnumerator ShowUnknownPiece(bool isFramed, float scale)
    {
        NewPieceContainer.Alpha = 1;
        NewPieceContainer.ScaleTo(scale, 0.2f).From(0.1f).RealTime();
        NewPieceRarityFrame.Active = isFramed;
        BlackOverlay.FadeColorTo(DimDuringReveal, 0.2f).RealTime();
        Flash();
        yield return Wait.RealSeconds(1);
        NewPieceContainer.ScaleXTo(0.1f, 0.1f).RealTime();
        NewPieceContainer.Fade(0, 0.1f);
        yield return Wait.RealSeconds(0.08f);
    }

    private void LightMarks(int left, int right)
    {
        MarkList[left].FadeColorTo(1, 0.5f).RealTime();
        MarkList[right].FadeColorTo(1, 0.5f).RealTime();
    }

    private void Flash()
    {
        WhiteOverlay.Color = Color.White;
        WhiteOverlay.FadeColorTo(0, 1).RealTime();
    }

    private void DropBanner()
    {
        BannerContainer.Enter(BannerY, fromOffset: 15);
        SoundManager.Play(SoundId.GeneralUI1);
    }

    private void PlayLandingSound() => SoundManager.Play(SoundId.GachaCommonTower);
}
