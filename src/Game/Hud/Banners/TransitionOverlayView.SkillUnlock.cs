/*
 * Plays the unlocking of a player skill in two acts, first on the copied button in Curtains and
 * then on a banner in TransitionOverlay. ShowUnlockSkillButtonOverlay fills in texts and sprites,
 * resets what the animation changes, and hands UnlockSteps to Play, which runs the callback after
 * the last step. OnLateUpdate works beside the steps and only decides whether the copy can be
 * seen.
 */
using System.Collections;

namespace KRV.Views;

// A new spell: its lock bursts on a copy of its button, and then a banner says what it does.
public partial class TransitionOverlayView
{
    private static readonly Vector2 TextRise = new(0, -10);

    public void ShowUnlockSkillButtonOverlay(PlayerSkillButtonView button, Action? callback = null)
    {
        var skill = button.UserPlayerSkill;
        UnlockSkillNameText.Text = UserService.GetOtherText(OtherTextType.PlayerSkillName, skill.PlayerSkillId);
        UnlockSkillDescriptionText.Text = ViewManager.GetPlayerSkillDescription(skill);
        UnlockSkillIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(skill.PlayerSkill.Icon);
        UnlockSkillButtonIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(PlayerSkillButtonView.LockedIcon);
        // End clears only the banner's own alpha, so the parts inside keep what the last run left;
        // each must start at 0 to be able to enter again.
        foreach (var part in (Widget[])[UnlockSkillOverlay, UnlockSkillText, UnlockSkillNameText, UnlockSkillDescriptionText,
            UnlockSkillBottom, UnlockSkillButtonBackground, UnlockSkillButtonWhiteBlock])
            part.Alpha = 0;
        // An earlier run leaves the glow at scale 3.5 and alpha 0, so both are set back.
        UnlockSkillButtonGlow.Scaled(1.5f).Alpha = 1;
        UnlockSkillButtonOverlay.Position = button.Position;
        UnlockSkillButtonOverlay.Active = true;
        Play(UnlockSkillOverlay, UnlockSteps(skill), callback);
    }

    // The player may open the menu meanwhile, and then the real button is gone.
    protected override void OnLateUpdate()
    {
        // Only the alpha follows the HUD. Active marks that the act is still running, and clearing
        // it here would stop this check from showing the copy again.
        if (UnlockSkillButtonOverlay.Active)
            UnlockSkillButtonOverlay.Alpha = ViewManager.MainMenuView.HUDContainer.Active ? 1 : 0;
    }

    private IEnumerator UnlockSteps(UserPlayerSkill skill)
    {
        UnlockSkillButtonBackground.FadeTo(0.6f, 0.2f).RealTime();
        UnlockSkillButtonWhiteBlock.FadeTo(1, 0.5f).RealTime();
        yield return Wait.RealSeconds(0.6f);
        // The white block reached full alpha after 0.5 of the 0.6 seconds, so the change from lock
        // to skill icon happens unseen beneath it.
        UnlockSkillButtonIcon.Sprite = UnlockSkillIcon.Sprite;
        UnlockSkillButtonWhiteBlock.FadeTo(0, 0.3f).RealTime();
        yield return Wait.RealSeconds(0.2f);
        // Two yoyo loops of 0.3 seconds go out and back, which takes 0.6 seconds, as long as the
        // glow's growth.
        UnlockSkillButtonIcon.ScaleTo(1.5f, 0.3f).Loops(2, LoopType.Yoyo).RealTime();
        UnlockSkillButtonGlow.ScaleTo(3.5f, 0.6f).Ease(Ease.Linear).RealTime();
        yield return Wait.RealSeconds(0.4f);
        // The glow has grown for 0.4 of its 0.6 seconds, so this fade of 0.2 ends together with
        // the growth.
        UnlockSkillButtonGlow.FadeTo(0, 0.2f).Ease(Ease.Linear).RealTime();
        yield return Wait.RealSeconds(1);
        UnlockSkillButtonBackground.FadeTo(0, 0.3f).RealTime();
        yield return Wait.RealSeconds(1);

        UnlockSkillOverlay.RiseTo(BannerY);
        yield return Wait.RealSeconds(0.3f);
        UnlockSkillText.EnterFromLeft(BannerMoves.TextSeconds);
        yield return Wait.RealSeconds(0.8f);
        UnlockSkillBottom.EnterFromBelow();
        yield return Wait.RealSeconds(0.6f);
        UnlockSkillNameText.EnterFrom(TextRise, BannerMoves.TextSeconds);
        yield return Wait.RealSeconds(0.6f);
        UnlockSkillDescriptionText.EnterFrom(TextRise, BannerMoves.TextSeconds);
        yield return Wait.RealSeconds(1.5f);
        UnlockSkillOverlay.LeaveTo(ExitX);
        yield return Wait.RealSeconds(LeaveSeconds);
        // Set before the steps end, so the callback that Play runs afterwards already finds the
        // skill unlocked.
        skill.IsUnlocked = true;
        // End hides the copy only if no other banner is playing, so it is switched off here in any
        // case.
        UnlockSkillButtonOverlay.Active = false;
    }
}
