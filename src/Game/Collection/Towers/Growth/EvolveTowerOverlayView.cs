/*
 * Plays the change from a tower's old form to its new one, then waits to be confirmed. It expects
 * a group that has already evolved: GlowAnimation shows the form one level below, lights the
 * marks, brings in the card and queues the skeleton clip, whose event swaps in the current form
 * and whose completion brings up the confirm button. OnSkipAnimation jumps to that end. Init stops
 * the music and tells the summon screen an animation is running; OnConfirmButtonClick reverses
 * both and runs the callback.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>The old form glows, leaps and turns into the new one, over the summon screen. It plays on real time.</summary>
public partial class EvolveTowerOverlayView : BasePanelView
{
    private const float TowerY = ResultMotion.CardY, TowerHopY = -240, BannerStartY = -490, BannerY = ResultMotion.BannerY;
    /// <summary>
    /// ReadyAlpha has two uses: the final strength of the large glow, and the lowest alpha at which
    /// the confirm button accepts a press.
    /// </summary>
    private const float DimAlpha = 0.5f, ReadyAlpha = 0.8f;
    /// <summary>
    /// Both names must match the skeleton data: without the event the card keeps the old form, and
    /// without the clip's completion only skipping brings up the confirm button.
    /// </summary>
    private const string Clip = "animation", EvolveEvent = "evolve";

    /// <summary>
    /// Init can run many times on one overlay; this keeps the handlers from being added again,
    /// which would make each event act more than once.
    /// </summary>
    private bool hooked;
    private Action? _cb;

    public UserTowerGroup? UserTowerGroup { get; private set; }

    public void Init(UserTowerGroup utg, Action? cb)
    {
        if (!hooked)
        {
            hooked = true;
            SkeletonAnimation.State.Event += OnEvent;
            SkeletonAnimation.State.Completed += entry => OnComplete(entry.Name);
        }

        (UserTowerGroup, _cb) = (utg, cb);
        SoundManager.StopMusic();
        BlackOverlay.Color = Color.Black.WithAlpha(0);
        BlackOverlay.FadeTo(DimAlpha, 0.4f).Ease(Ease.OutQuad).RealTime();
        foreach (var part in (Drawable[])[ImageSkipBg, ImageSkipIcon])
        {
            part.Color = Color.White.WithAlpha(0);
            part.FadeTo(DimAlpha, 0.4f).Ease(Ease.OutQuad).RealTime();
        }

        ConfirmButton.Active = false;
        // Skipping is offered only once the Wave3LikeBubble tutorial is finished.
        SkipButton.Active = UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);
        ViewManager.TowerGachaPanelView.OnGachaAnimation(true);
        SaveToCloud();
        ResetAnimationObject();
        // Stops a glow routine left from an earlier showing, so that two do not drive the same
        // widgets.
        StopRoutines();
        Run(GlowAnimation());
        RefreshLanguage();
    }

    public void OnConfirmButtonClick()
    {
        // A tap while the button is still fading in, at alpha 0.5 for instance, is ignored.
        if (!ConfirmButton.Active || ConfirmButton.Alpha < ReadyAlpha)
            return;
        BlackOverlay.FadeTo(0, 0.2f).RealTime();
        // The icon lets go of its sprite before the raw sprites are removed, so it is not left
        // holding one of them.
        TowerIcon.Sprite = null;
        ViewManager.RemoveAllTowerRawSprite();
        SoundManager.PlayButtonGeneral();
        Close();
        ViewManager.TowerGachaPanelView.OnGachaAnimation(false);
        SoundManager.ResumeMusic();
        // Emptied before it is called, so the callback runs at most once for each Init.
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }

    /// <summary>Jumps to the end: the new form, lit, with the confirm button.</summary>
    public void OnSkipAnimation()
    {
        // Stopped first, so the routine's later steps cannot overwrite the end state set below.
        StopRoutines();
        foreach (var mark in MarkList.Take(4))
            mark.Color = Color.White;
        MarkList[4].Color = Color.White.WithAlpha(ReadyAlpha);
        // Sets the new form directly, since a skip can come before the clip's evolve event has
        // done so.
        ShowTowerImage(UserTowerGroup!.CurrentUserTower!);
        (RotateBg.LocalPosition, RotateBg.LocalScale) = (Vector2.Zero, Vector2.One);
        ImageSkipBg.Color = ImageSkipIcon.Color = Color.White;
        TowerContainer.ShowAt(TowerY);
        BannerContainer.ShowAt(BannerY);
        BlackOverlay.Color = Color.Black.WithAlpha(0.3f);
        WhiteOverlay.Color = Color.White.WithAlpha(0);
        TowerRarityFrame.BringToFront();
        RotateBg.BringToFront();
        // The last of the three raises, so the icon ends up in front of the beams, and the beams
        // in front of the frame.
        TowerIcon.BringToFront();
        RotateBg.Alpha = 0;
        (ConfirmButton.Active, ConfirmButton.Alpha) = (true, 1);
        SkipButton.Active = false;
    }

    public void ShowTowerImage(UserTower ut)
    {
        TowerIcon.Sprite = ViewManager.GetTowerRawSprite(ut);
        TowerNameText.Text = UserService.GetTowerText(TowerTextType.Name, ut.TowerId);
        Card.SetRarity(ut.Tower.Rarity);
        // The rarity is lowercased to build the sprite name: Epic gives banner_tower_epic_large.
        TowerRarityBanner.Sprite = ViewManager.DynamicAtlas.GetSprite("banner_tower_" + ut.Tower.Rarity.ToLowerInvariant() + "_large");
    }

    public void ResetAnimationObject()
    {
        foreach (var mark in MarkList)
            mark.Color = Color.White.WithAlpha(0);
        TowerContainer.Alpha = BannerContainer.Alpha = ConfirmButton.Alpha = 0;
        SkeletonAnimation.Stop();

        // A figure at rest still draws its first pose.
        SkeletonAnimation.Active = false;
    }

    protected override void OnUpdate()
    {
        if (RotateBg.Active)
            Card.TurnBeams();
    }

    private IEnumerator GlowAnimation()
    {
        var group = UserTowerGroup!;
        // The group already stands at its new level, so one below is the old form: at level 2 this
        // shows form 1. If there is no such form, the current one is shown.
        ShowTowerImage(group.GetUserTowerByEvolutionLevel(group.EvolutionLevel - 1) ?? group.CurrentUserTower!);
        // Counted from the start, sparkles light at 0.8 and 1.4 seconds, the large glow at 2.0,
        // the card comes in at 2.3 and the skeleton effect starts at 2.7.
        yield return Wait.RealSeconds(0.8f);
        SoundManager.Play(SoundId.SummonNormal);
        Light(1, 1, 0.5f);
        Light(2, 1, 0.5f);
        yield return Wait.RealSeconds(0.6f);
        Light(0, 1, 0.5f);
        Light(3, 1, 0.5f);
        yield return Wait.RealSeconds(0.6f);
        Light(4, ReadyAlpha, 0.6f);
        yield return Wait.RealSeconds(0.3f);
        RotateBg.Alpha = 0;
        TowerContainer.LocalPosition = new Vector2(0, TowerY);
        // The hop takes 0.15 seconds each way, 0.3 in all, so it is over before the 0.4 second
        // wait below ends and the effect begins.
        TowerContainer.MoveYTo(TowerHopY, 0.15f).Ease(Ease.OutQuad).RealTime().OnComplete(() =>
        {
            SoundManager.Play(SoundId.GachaCommonTower);
            TowerContainer.MoveYTo(TowerY, 0.15f).Ease(Ease.InQuad).RealTime();
        });
        TowerContainer.FadeTo(1, 0.4f).RealTime();
        BannerContainer.LocalPosition = new Vector2(0, BannerStartY);
        BannerContainer.MoveYTo(BannerY, 0.2f).Ease(Ease.OutQuad).RealTime();
        BannerContainer.FadeTo(1, 0.2f).RealTime();
        SoundManager.Play(SoundId.GeneralUI1);
        yield return Wait.RealSeconds(0.4f);
        RotateBg.FadeTo(1, 0.15f).RealTime();
        // ResetAnimationObject switched the effect off, so it has to be made active again before
        // the clip is queued.
        SkeletonAnimation.Active = true;
        SkeletonAnimation.Queue(Clip);
    }

    private void Light(int mark, float alpha, float seconds) => MarkList[mark].FadeTo(alpha, seconds).Ease(Ease.OutQuad).RealTime();

    private void OnEvent(string name)
    {
        if (name == EvolveEvent && UserTowerGroup?.CurrentUserTower is { } form)
            ShowTowerImage(form);
    }

    private void OnComplete(string clip)
    {
        if (clip != Clip)
            return;
        SoundManager.Play(SoundId.GeneralUI2);
        (ConfirmButton.Active, ConfirmButton.Alpha) = (true, 0);
        ConfirmButton.FadeTo(1, 0.15f).RealTime();
        SkipButton.Active = false;
    }

    /// <summary>
    /// Saves to one service at most: Facebook when logged in there, otherwise the sign-in service
    /// if that is logged in. The outcome is only logged, and the animation does not depend on it.
    /// </summary>
    private void SaveToCloud()
    {
        if (FacebookService is { IsLoggedIn: true })
            FacebookService.SaveData(saved => Log.Info($"save facebook in evolve success:{saved}"));
        else if (SignInService is { IsLoggedIn: true })
            SignInService.SaveData(saved => Log.Info($"save apple in evolve success:{saved}"));
    }
}
