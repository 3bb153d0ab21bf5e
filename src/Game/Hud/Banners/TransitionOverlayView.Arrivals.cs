/*
 * Shows the banners for a visitor and for an attacking hero. Each public method fills in text and
 * picture, then hands Play a step routine that moves the banner in, holds it and moves it out. The
 * visitor's banner leaves the game running, while the hero's pauses it and resumes in its end
 * callback.
 */
using System.Collections;

namespace KRV.Views;

// The banners that announce a visitor or an attacking hero.
public partial class TransitionOverlayView
{
    private const float VisitorExitX = 100;
    private const float HeroPopOvershoot = 15;
    private const float ArrivalY = 130;
    private const float VisitorHoldSeconds = 4;

    public void ShowNPCAppearOverlay(bool isSalesman, Action? callback = null)
    {
        NPCAppearText.Key = isSalesman ? "TransitionOverlayText3" : "TransitionOverlayText4";
        NpcImage.Sprite = ViewManager.DynamicAtlas.GetSprite(isSalesman ? "overlay_salesman_frame" : "overlay_bonusman_frame");
        Play(NPCAppearOverlay, VisitorSteps(), callback);
    }

    public void ShowHeroAttackOverlay(int enemyId, Action? callback = null)
    {
        HeroAttackText.Text = Format("TransitionOverlayText5", UserService.GetEnemyText(EnemyTextType.Name, enemyId));
        HeroImage.Sprite = ViewManager.GetEnemyRawSprite(enemyId);
        ViewManager.PauseGame();
        // Taken after this banner's own pause, so that resuming undoes that one but respects a
        // pause made since.
        var resume = ViewManager.ResumeUnlessPausedSince();
        Play(HeroAttackOverlay, HeroSteps(), () =>
        {
            resume();
            // The raw sprite is removed only at the end, as HeroImage shows it throughout the
            // banner.
            ViewManager.RemoveAllEnemyRawSprite();
            callback?.Invoke();
        });
    }

    private IEnumerator VisitorSteps()
    {
        NPCAppearOverlay.RiseTo(ArrivalY);
        // The hold shrinks as the game runs faster: at speed 2 the 4 seconds become 2 real ones.
        yield return Wait.RealSeconds(VisitorHoldSeconds / ViewManager.GameSpeed);
        NPCAppearOverlay.LeaveTo(VisitorExitX);
        // The routine lasts until the banner has left, so that the exit is not cut off.
        yield return Wait.RealSeconds(LeaveSeconds);
    }

    private IEnumerator HeroSteps()
    {
        // EnterFrom fades to full from whatever alpha it finds, so the bar must be made invisible
        // first.
        HeroMiddleBar.Alpha = 0;
        // Slightly small at first; one second in, the frame springs to full size with an
        // overshoot.
        HeroFrame.Scaled(0.95f);
        HeroAttackOverlay.Faded(0).Offset(0, ArrivalY).FadeTo(1, BannerMoves.InSeconds).RealTime();
        HeroAttackOverlay.Scaled(2).ScaleTo(1, BannerMoves.InSeconds).RealTime();
        // The waits add up to 0.3 + 0.7 + 2 + 0.3 = 3.3 seconds, in real time because the game is
        // paused.
        yield return Wait.RealSeconds(0.3f);
        HeroMiddleBar.EnterFromLeft(BannerMoves.InSeconds);
        yield return Wait.RealSeconds(0.7f);
        HeroFrame.ScaleTo(1, BannerMoves.InSeconds).Ease(Ease.OutBack, HeroPopOvershoot).RealTime();
        yield return Wait.RealSeconds(2);
        HeroAttackOverlay.LeaveTo(ExitX);
        // Just longer than the 0.25 seconds that LeaveTo needs.
        yield return Wait.RealSeconds(0.3f);
    }
}
