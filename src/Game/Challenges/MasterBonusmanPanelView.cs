namespace KRV.Views;

/// <summary>
/// The bonus man of a master challenge: one more level of a master skill for an ad, or for nothing with no ads. He waits for
/// the player, and the wave starts whichever way the player answers.
/// </summary>
public partial class MasterBonusmanPanelView : VisitorPanelView
{
    private const float GlowTurnSeconds = 2;

    private readonly List<Tween> _tweenerList = [];
    private UserPlayerSkill? _userPlayerSkill;

    private readonly RewardedVideo video = new();

    protected override string ActionType => UserService.UserBonusman.ActionType;

    public void Init(WavePowerups powerups)
    {
        video.IsWatching = false;
        _userPlayerSkill = UserService.GetRandomMasterUserPlayerSkill(1).FirstOrDefault();
        if (_userPlayerSkill is not { } skill)
        {
            // Every master skill is at its top level, so there is nothing to offer and he goes on his way.
            UserService.UpdateBonusmanAction(NpcActionType.Leave);
            Close();
            return;
        }

        var id = skill.PlayerSkillId;
        TextBuffName.Text = UserService.GetOtherText(OtherTextType.PlayerSkillName, id);
        TextBuffDescription.Text = UserService.GetOtherText(OtherTextType.PlayerSkillDescription, id);
        DialogText.Text = UserService.GetOtherText(OtherTextType.MasterChallengeVideoDialog, Rng.Range(1, 4));
        StopAnimations();
        ImageGlow.LocalRotation = 0;
        _tweenerList.Add(ImageGlow.RotateBy(90, GlowTurnSeconds).Ease(Ease.Linear)
            .Loops(Tween.Forever, LoopType.Incremental).RealTime());
        ImageBuff.Sprite = ViewManager.DynamicAtlas.GetSprite(skill.PlayerSkill.Icon);
        if (MasterSkills.Of(skill, ViewManager.MapView.ObstacleViewList) is var (now, next))
            (TextOrgValue.Text, TextFinalValue.Text) = (now, next);
        BtnWatchVideo.Icon.Active = !UserService.NoAds;
        RefreshLanguage();
    }

    public void OnBtnWatchVideoClick()
    {
        if (!IsExplaining)
            return;
        SoundManager.PlayButtonGeneral();
        WatchForReward("MasterBonus", "PlayerSkill", video, HandleAdsWatched);
    }

    public void HandleAdsWatched()
    {
        if (_userPlayerSkill is not { } skill || !TakeVideoReward(video))
            return;
        MasterSkills.LevelUp(UserService, skill, spend: false);
        UserService.UpdateBonusmanAction(NpcActionType.Leave);
        HandleClose();
    }

    public void OnBtnRejectClick()
    {
        if (!IsExplaining)
            return;
        TurnDown();
        HandleClose();
    }

    public override void Close()
    {
        StopAnimations();
        base.Close();
    }

    protected override void LeaveSadly() => UserService.UpdateBonusmanAction(NpcActionType.LeaveSadly);

    private void StopAnimations()
    {
        foreach (var tween in _tweenerList)
            tween.Kill();
        _tweenerList.Clear();
    }
}
