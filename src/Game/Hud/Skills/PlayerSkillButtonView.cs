/*
 * Init ties the button to one skill and watches its unlocking, level and action type. A change of
 * action type loads the length of the new state into a timer, which OnUpdate counts down in game
 * time. When it runs out, the skill goes to UserService.UpdatePlayerSkill, and a further change of
 * action type returns through the watcher and loads the next length. A press selects or deselects
 * the spell and does not start the timer itself.
 */
namespace KRV.Views;

/// <summary>One of the keeper's spells on the bottom bar. It is also the spell's timer.</summary>
public partial class PlayerSkillButtonView : BaseUIView
{
    public const string LockedIcon = "player_skill_locked";

    private const string FireballDayIcon = "player_skill_29";
    private const float ReadyPulse = 1.03f;
    private const float ReadyPulseSeconds = 0.12f;

    /// <summary>
    /// Seconds left in the active or cooldown state.
    /// </summary>
    private float _progressTime;
    /// <summary>
    /// The number last written, so the text is built again only when it changes. ShowTimeLeft
    /// counts from 1 up, so resetting this to 0 forces the first write.
    /// </summary>
    private int _shownSeconds;

    public UserPlayerSkill UserPlayerSkill { get; private set; } = null!;

    /// <summary>
    /// Also false before Init, when there is no skill yet.
    /// </summary>
    private bool IsLearned => UserPlayerSkill is { IsUnlocked: true, Level: > 0 };

    private bool IsSelectable =>
        UserPlayerSkill.IsActiveSkill() || UserPlayerSkill.PlayerSkillId is PlayerSkillId.AOESlow or PlayerSkillId.AOEDefenceBreak;

    private bool IsFireballDay => UserPlayerSkill.PlayerSkillId == PlayerSkillId.AOEDamage
        && UserService.CurrentMapType == MapType.Zodiac
        && UserService.GetActiveZodiacCalendar()?.ZodiacDailyBuff == ZodiacDailyBuff.FireballDamageBuff;

    public void Init(UserPlayerSkill skill)
    {
        UserPlayerSkill = skill;
        Watch(skill, () => skill.IsUnlocked, OnUnlockedChanged);
        Watch(skill, () => skill.Level, OnLevelChanged);
        // The icon of this spell alone depends on the map, through IsFireballDay.
        if (skill.PlayerSkillId == PlayerSkillId.AOEDamage)
            Watch(UserService.UserData, () => UserService.UserData.CurrentMapId, UpdateIcon);
        UpdateIcon();
        WatchNow(skill, () => skill.ActionType, OnActionTypeChanged);
    }

    public void UpdateSkillHighlight(UserPlayerSkill? selected) => SkillHighlight.Active = selected == UserPlayerSkill;

    /// <summary>
    /// The cover and the number trade places. OnActionTypeChanged switches the number too, so the
    /// later call decides.
    /// </summary>
    public void UpdateSkillBlock(bool isBlocked) => (SkillBlock.Active, ActionRemainTimeText.Active) = (isBlocked, !isBlocked);

    public void OnSkillButtonClick()
    {
        if (!UserService.IsTutorialFinished(Tutorial.Wave2SkillBubble)
            || ViewManager.MapView.GetPlayerAnimationName() == PlayerAnimationType.SkillCast)
            return;
        SoundManager.PlayButtonGeneral();
        // A second press on the chosen spell puts it back.
        if (UserService.UserData.SelectedPlayerSkill == UserPlayerSkill)
        {
            UserService.SelectUserPlayerSkill(null);
        }
        else if (IsSelectable)
        {
            UserService.SelectUserPlayerSkill(UserPlayerSkill);
            AdvanceTutorial(Tutorial.Wave2SkillButton, Tutorial.Wave2SkillCast);
        }
    }

    protected override void OnUpdate()
    {
        if (UserPlayerSkill is not { ActionType: SkillActionType.Active or SkillActionType.Cooldown })
            return;
        _progressTime -= Clock.DeltaTime;
        if (_progressTime > 0)
        {
            ShowTimeLeft();
            return;
        }

        (_progressTime, ActionRemainTimeText.Text) = (0, "");
        // Two yoyo loops go from 1 to 1.03 and back in 0.24 seconds. The scale is set to 1 first,
        // so a pulse does not start from a scale left by another.
        if (UserPlayerSkill.ActionType == SkillActionType.Cooldown)
            this.Scaled(1).ScaleTo(ReadyPulse, ReadyPulseSeconds).Ease(Ease.Linear).Loops(2, LoopType.Yoyo).RealTime();
        UserService.UpdatePlayerSkill(UserPlayerSkill);
    }

    private void ShowTimeLeft()
    {
        // With 2.5 of 10 seconds left the rim is 0.75 full. A cooldown of zero is passed over,
        // which avoids dividing by it.
        if (UserPlayerSkill is { ActionType: SkillActionType.Cooldown, CurrentPlayerSkillUpgrade.CooldownTime: > 0 and var whole })
            Rim.FillAmount = 1 - _progressTime / whole;
        // Counts the second in progress, so 2.4 shows as 3 and 0.3 as 1, and 0 is never shown.
        var seconds = (int)_progressTime + 1;
        if (seconds != _shownSeconds)
            (_shownSeconds, ActionRemainTimeText.Text) = (seconds, Converters.UnitTimerText(seconds, true, 2));
    }

    private void OnUnlockedChanged()
    {
        UpdateIcon();
        UpdateEnabled();
    }

    private void OnLevelChanged()
    {
        UpdateIcon();
        if (!PlayerSkillId.CanSave(UserPlayerSkill.PlayerSkillId))
            UpdateEnabled();
    }

    private void OnActionTypeChanged()
    {
        var (state, upgrade) = (UserPlayerSkill.ActionType, UserPlayerSkill.CurrentPlayerSkillUpgrade);
        // States other than active take the cooldown, even idle, where OnUpdate leaves the value
        // alone. A skill without a current upgrade gets 0.
        _progressTime = (state == SkillActionType.Active ? upgrade?.Duration : upgrade?.CooldownTime) ?? 0;
        (_shownSeconds, ActionRemainTimeText.Text) = (0, "");
        SkillCooldownIcon.FillAmount = state == SkillActionType.Cooldown ? 1 : 0;
        Rim.FillAmount = 1 - SkillCooldownIcon.FillAmount;
        ScaleObject.Enabled = state == SkillActionType.Active;
        ActionRemainTimeText.Active = state != SkillActionType.Idle;
        UpdateEnabled();
    }

    private void UpdateIcon()
    {
        var isFireballDay = IsFireballDay;
        var icon = isFireballDay ? FireballDayIcon : UserPlayerSkill.PlayerSkill.Icon;
        // On a fireball day the special picture shows even while the spell is not learned.
        SkillIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(isFireballDay || IsLearned ? icon : LockedIcon);
        SkillCooldownIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(icon + "_2");
        Rim.Active = IsLearned;
    }

    private void UpdateEnabled() => SkillButton.Enabled = IsLearned && UserPlayerSkill.ActionType == SkillActionType.Idle;
}
