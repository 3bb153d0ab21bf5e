/*
 * Plays the reveal of a piece for a tower that is already owned, as nested coroutines. The first
 * half turns over an unknown piece, the second throws it onto the tower's card, and
 * TowerPieceCountAnimation then ends in a compensation, a new star or a longer bar.
 * AssignGachaInfo must have filled the stage before, since these steps read currentGachaInfo.
 * ShortReveal borrows the second half alone.
 */
using System.Collections;
using static KRV.Views.ResultMotion;

namespace KRV.Views;

// A tower that the player has already: its piece lands on it and is counted.
public partial class EarnTowerOverlayView
{
    private const float LineRise = -20;

    private IEnumerator TowerPieceCountAnimation()
    {
        var result = currentGachaInfo;
        yield return TowerPieceCountAnimation1st();
        yield return TowerPieceCountAnimation2nd();
        LevelStrip.ShowBanner(result);
        // Starts the strip one piece behind so that the bar has something to gain: with PieceCount
        // 5 it shows 4, and CountTo below runs it to 5.
        LevelStrip.ShowBeforePiece(result);
        DropBanner();
        yield return Wait.RealSeconds(0.5f);
        if (result.HasCompensation)
        {
            yield return PutPieceAway();
            WriteCompensation();
            RewardCurrencyContainer.Enter(LineY, LineRise);
            yield break;
        }

        if (result.IsGachaLevelUp)
        {
            yield return GainStar(result);
        }
        else if (result.CountsPieces)
        {
            LevelStrip.CountTo(result.PieceCount, result.CachedNextTowerGachaLevel?.PieceCount);
            // Covers the 0.3 seconds in which the bar fills and the 0.3 in which the number pops.
            yield return Wait.RealSeconds(0.8f);
        }

        yield return PutPieceAway();
    }

    private void TowerPieceCountAnimationInit()
    {
        WriteBanner(asNew: false);
        TargetPieceGlow.Color = Unseen;
    }

    private IEnumerator TowerPieceCountAnimation1st()
    {
        TowerPieceCountAnimationInit();
        yield return ShowUnknownPiece(isFramed: false, scale: 0.5f);
        // Opens from the narrow width at which the unknown piece closed, so the two read as one
        // piece turning over.
        TargetPieceContainer.LocalScale = new Vector2(0.1f, 1);
        TargetPieceContainer.LocalPosition = new Vector2(0, CardY);
        TargetPieceContainer.ScaleXTo(1, 0.1f).Ease(Ease.InQuad).RealTime();
        TargetPieceContainer.Fade(1, 0.4f);
        yield return Wait.RealSeconds(0.8f);
    }

    private IEnumerator TowerPieceCountAnimation2nd()
    {
        Card.RotateBg.Color = Color.White;
        TargetPieceContainer.ScaleTo(2, 0.3f).Ease(Ease.Linear).RealTime();
        TargetPieceContainer.Hop(HopY, LandingY, PlayLandingSound);
        yield return Wait.RealSeconds(0.31f);
        // CachedGachaLevel is the level after the draw, so this is the step from no star to the
        // first; the piece fades on landing instead of waiting for PutPieceAway.
        if (currentGachaInfo is { IsGachaLevelUp: true, CachedGachaLevel: 1 })
            TargetPieceContainer.Fade(0, 0.2f);
        TowerContainer.Fade(1, 0.1f);
        TargetPieceGlow.FadeColorTo(1, 0.1f).RealTime();
        Flash();
        yield return Wait.RealSeconds(0.8f);
    }

    private IEnumerator GainStar(GachaInfo result)
    {
        if (result.CountsPieces)
        {
            var needed = result.CachedCurrentTowerGachaLevel?.PieceCount ?? 1;
            LevelStrip.CountTo(needed, needed);
            // Has to outlast the bar's 0.3 seconds, because CountTo writes its number on arrival
            // and would otherwise overwrite the 0 below.
            yield return Wait.RealSeconds(1);
            LevelStrip.WriteCount(0, result.CachedNextTowerGachaLevel?.PieceCount);
            LevelStrip.GachaLevelProgress.FillTo(0, 0.3f).RealTime();
        }

        LevelStrip.ShowStars(result.CachedGachaLevel);
        LevelStrip.StarContainer.ScaleTo(1.5f, 0.15f).RealTime();
        // Lets the swelling end before the next tween shrinks the same scale.
        yield return Wait.RealSeconds(0.15f);
        WriteLevelUp();
        LevelStrip.StarContainer.ScaleTo(1, 0.15f).RealTime();
        yield return Wait.RealSeconds(0.8f);
        GachaLevelUpContainer.Enter(LineY, LineRise);
        yield return Wait.RealSeconds(1);
    }

    private IEnumerator PutPieceAway()
    {
        TargetPieceContainer.Fade(0, 0.2f);
        Card.RotateBg.FadeColorTo(0, 0.2f).RealTime();
        yield return Wait.RealSeconds(0.3f);
    }
}
