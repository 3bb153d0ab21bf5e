/*
 * Ties a slot of the map to its tower and rebuilds the battle state whenever that tower changes.
 * Init prepares the popover, the animators and the markers, then calls Resubscribe, which drops
 * what belonged to the last tower and lets Bind set up the present one. A change of the slot's
 * TowerId leads to OnTowerChanged, which takes the same path again. The outgoing id has to be
 * stored in lastTowerId before the group is replaced, because the release steps depend on it.
 */
namespace KRV.Views;

/// <summary>One of the nine slots of the map, with the tower that stands in it and all of that tower's battle state.</summary>
public sealed partial class TowerView : BaseView
{
    private const int FirstRowOrder = 500;
    private const int OrdersPerRow = 10;
    private const float FirstCooldown = 1;

    /// <summary>
    /// The tower that stood here before, or 0 if there was none. It outlasts a time when the slot
    /// is empty.
    /// </summary>
    private int lastTowerId;
    private bool isEpiphany;

    public UserTowerSlot UserTowerSlot { get; private set; } = null!;

    /// <summary>Null in an empty slot.</summary>
    public UserTowerGroup? UserTowerGroup { get; private set; }

    public UserTower? UserTower => UserTowerGroup?.CurrentUserTower;

    /// <summary>Empty in an empty slot.</summary>
    public string SkillType => UserTowerGroup?.TowerSkillType ?? "";

    public string TowerElement => string.IsNullOrEmpty(ChangedElement) ? UserTowerGroup?.Element ?? "" : ChangedElement;

    /// <summary>The tower's family, for the code that runs only while the slot holds one.</summary>
    private UserTowerGroup Group => UserTowerGroup!;

    private string ChosenSkin => Group.Skin == TowerSkin.Skin2 ? Group.SecondSkin : Group.DefaultSkin;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private MapView Map => field ??= ViewManager.MapView;

    private TowerListView Towers => field ??= ViewManager.TowerListView;

    private static bool IsDeveloperBuild => KRVApplicationDetails.CurrentDetails.EnableCheat;

    public void Init(UserTowerSlot userTowerSlot)
    {
        (UserTowerSlot, UserTowerGroup) = (userTowerSlot, userTowerSlot.UserTowerGroup);
        // SlotPosition reads the parent, so the view must already be attached to one when Init is
        // called.
        Base.SortingOrder = MapDrawing.OrderAt(SlotPosition.Y);
        TowerPopover = PopoverManager.SpawnTowerPopover();
        TowerPopover.AssignTowerView(this);
        ShowTowerPopover(false);
        TowerAnimator.SetEventCallback(OnTowerAnimatorEvent);
        TowerBuffAnimator.Init();
        TowerBuffElementAnimator.Init();
        SlowAnimator.Init();
        // Comes last, since binding a tower relies on the popover and the markers made ready
        // above.
        Resubscribe();
    }

    public void OnSkinChanged()
    {
        if (UserTowerGroup != null)
            WearSkin(ChosenSkin);
    }

    private void WearSkin(string skin)
    {
        TowerPopover.TowerIdleAnimator.SetSkin(skin);
        TowerAnimator.SetSkin(skin);
    }

    private void Resubscribe()
    {
        // Without this the last tower's target loop, watchers and waiting skills would go on
        // beside the new ones. The slot's own watchers are set up again below.
        StopRoutines();
        ClearDisposables();
        pendingSkills.Clear();
        var slot = UserTowerSlot;
        Watch(slot, () => slot.TowerId, OnTowerChanged);
        WatchNow(slot, () => slot.Unlocked, OnUnlockedChanged);

        // An empty slot hides its markers by shrinking them to nothing.
        var markerScale = UserTower == null ? Vector2.Zero : Vector2.One;
        TowerBuffAnimator.LocalScale = TowerBuffElementAnimator.LocalScale = SlowAnimator.LocalScale = markerScale;
        (isEpiphany, avatarCount, maxAvatar) = (false, 0, 0);
        // Skipped on the first run, when the id is 0, and when the same tower is still here. An
        // emptied slot does release.
        if (lastTowerId > 0 && UserTower?.TowerId != lastTowerId)
            ReleaseLastTower();
        // Bind sets isEpiphany and maxAvatar, so it must follow the reset above and precede the
        // use of isEpiphany below.
        if (UserTower is { } tower)
            Bind(tower);
        else
            SortingOrder = 0;

        batState = BatSurroundState.BornBat;
        EpiphanyEffect.Active = isEpiphany;
        ClearDebuff();
        ClearBuff();
    }

    private void ReleaseLastTower()
    {
        RemoveAllBat();
        RemoveAllStickySkill();
        EndRandomBuff();
        EffectManager.CacheManager.ReleaseTower(lastTowerId);
    }

    private void Bind(UserTower tower)
    {
        var group = Group;
        if (group.Speed <= 0 && tower.Tower.CanAttack)
            Log.Warning($"Tower {tower.TowerId} has zero attack speed and is normal type, need to check");
        isEpiphany = tower.IsEpiphany;
        Watch(tower, () => tower.Level, CelebrateLevel);
        Watch(tower, () => tower.MasterLevel, CelebrateLevel);
        Watch(tower, () => tower.SeasonLevel, CelebrateLevel);
        Watch(tower, () => tower.ZodiacLevel, CelebrateLevel);
        Watch(tower, () => tower.MaxLevel, CelebrateLevel);
        Watch(group, () => group.TriggerUpdateSkin, OnSkinChanged);
        // The tower has only been placed, so its level is shown without the animation that the
        // watchers ask for through CelebrateLevel.
        OnLevelChanged(playAnimation: false);

        TowerAnimator.Init(group, TowerAnimationType.Idle);
        UpdateTowerIdleAnimator();
        EffectManager.CacheManager.PreloadTowerEffect(tower.TowerId);
        // Other slots may hold the same tower and share its skeleton, so it is released only when
        // none on the map is left. If the slot was empty for a time, this waits until the next
        // tower is bound.
        if (lastTowerId > 0 && lastTowerId != tower.TowerId && !UserService.IsTowerOnMap(lastTowerId))
            AddressableManager.Release(CommonUIFunction.GetTowerSkeletonDataName(lastTowerId));
        // Whole-number division turns the slot into its row: with 3 slots to a row, slot 4 is in
        // row 1 and gets order 510.
        SortingOrder = FirstRowOrder + OrdersPerRow * (UserTowerSlot.Slot / MapGeometry.SlotsPerRow);

        // A new tower waits one second for its first attack and skill, whatever its speed.
        SkillCooldown = AttackCooldown = FirstCooldown;
        Run(RefreshTargets());
        UpdateAnimationSpeedBuff();
        UpdateStar();
        if (SkillType == TowerSkillType.AvatarDamage)
            maxAvatar = (int)Skill.Amount;
    }

    private void OnTowerChanged()
    {
        // Runs while UserTowerGroup is still the outgoing one. If the slot was empty, the older id
        // is kept, so its skeleton can still be released.
        lastTowerId = UserTowerGroup?.TowerId ?? lastTowerId;
        UserTowerGroup = UserTowerSlot.UserTowerGroup;
        Resubscribe();
        RedrawTower();
        UpdateBuffTower();
        ResetHookSkill();
        UpdateStar();
        UserService.UserData.TriggerUpdateDPS = true;
    }

    private void CelebrateLevel() => OnLevelChanged(playAnimation: true);

    private void OnUnlockedChanged()
    {
        TowerAnimator.Active = UserTower != null && UserTowerSlot.Unlocked;
        UpdatePopoverText();
        UpdateUpgradeEnhanceButton();
        UpdateLockedIcon();
        UpdateEmptySlotFrame();
    }
}
