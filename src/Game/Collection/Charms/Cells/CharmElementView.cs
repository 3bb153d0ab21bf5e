/*
 * Draws one charm cell and turns its clicks into a callback. Init binds an owned charm and ends in
 * UpdateState, which clears the marks and lights those of the given state. The two design displays
 * leave UserCharm null, so their clicks do nothing, and they set their marks directly without
 * touching CurrentState. In each path ShowTarget must run before the marks are set, because it
 * writes the hasTargetedTower flag that they read.
 */
namespace KRV.Views;

/// <summary>The charm cell of every charm list: its picture in the frame of its rarity, its level, kind and the towers it concerns.</summary>
public partial class CharmElementView : BaseUIView
{
    /// <summary>
    /// Indexed by rarity minus Common, so the names must keep the order of CharmRarity.
    /// </summary>
    private static readonly string[] FrameNames =
        ["charm_frame_common", "charm_frame_rare", "charm_frame_epic", "charm_frame_legendary", "charm_frame_mythical"];

    private Action<CharmElementView>? _cb;
    /// <summary>
    /// The tower group whose picture was drawn last; Refresh compares with it to skip needless
    /// redraws.
    /// </summary>
    private UserTowerGroup? _drawnOwner;
    /// <summary>
    /// When false, UpdateState shows neither the wearer's picture nor the targeted tower, though an
    /// equipped charm still gets its corner container.
    /// </summary>
    private bool onEquipTower = true;
    private bool hasTargetedTower;

    public enum State
    {
        Normal = 0,
        NormalWithoutShadow = 1,
        Sell = 2,
        SellSelected = 3,
        CantEquip = 4,
    }

    public UserCharm? UserCharm { get; private set; }

    public int UserCharmId => UserCharm?.UserCharmId ?? 0;

    public State CurrentState { get; private set; }

    public bool OnEquipTower => onEquipTower;

    public void Init(UserCharm charm, Action<CharmElementView>? cb, bool onEquipTower)
    {
        (UserCharm, _cb, this.onEquipTower) = (charm, cb, onEquipTower);
        UpdateRarityBg(charm.Rarity);
        ImageCharm.Sprite = Assets.Sprite(charm.IconName);
        DrawOwner(charm.EquipedUserTowerGroup);
        ShowTarget(charm.MainEffect);
        EquippedText.Key = "EquippedText";
        ShowKind(charm.CharmType);
        UpdateUpgrade();
        UpdateState(State.Normal);
    }

    /// <summary>A mythical design, owned or not.</summary>
    public void InitMythicalDisplay(CharmMythical design, bool showTarget)
    {
        (UserCharm, _cb) = (null, null);
        UpdateRarityBg(CharmRarity.Mythical);
        ImageCharm.Sprite = Assets.Sprite(design.IconName);
        ShowTarget(UserService.GetCharmMainEffect(design.MainEffectId));
        HideMarks();
        TargetContainer.Active = showTarget && hasTargetedTower;
        RightTopIconContainer.Active = hasTargetedTower;
        ShowKind(design.CharmType);
    }

    /// <summary>A design known only by its rarity and main effect.</summary>
    public void InitWithMainEffectAndRarity(CharmRarity rarity, int mainEffectId)
    {
        (UserCharm, _cb) = (null, null);
        UpdateRarityBg(rarity);
        ImageCharm.Sprite = Assets.Sprite(UserCharm.NormalIconName(mainEffectId));
        ShowTarget(UserService.GetCharmMainEffect(mainEffectId));
        HideMarks();
        TargetContainer.Active = RightTopIconContainer.Active = hasTargetedTower;
    }

    /// <summary>
    /// Only stores the flag; the marks follow at the next UpdateState or Refresh.
    /// </summary>
    public void SetOnEqiupTower(bool value) => onEquipTower = value;

    public void UpdateRarityBg(CharmRarity rarity)
    {
        // A Champion keeps whatever frame the cell showed before.
        if (rarity is >= CharmRarity.Common and <= CharmRarity.Mythical)
            ImageRarityBg.Sprite = ViewManager.DynamicAtlas.GetSprite(FrameNames[rarity - CharmRarity.Common]);
    }

    public void UpdateUpgrade()
    {
        // A cell without a charm counts as level 0, which hides the pill and its text.
        var upgrade = UserCharm?.Upgrade ?? 0;
        upgradePill.Active = UpgradeText.Active = upgrade > 0;
        if (upgrade > 0)
            UpgradeText.Text = $"+ {upgrade}";
    }

    public void UpdateState(State state)
    {
        CurrentState = state;
        ImageShadow.Active = true;
        // Everything is cleared first, so each case below only lights what it needs and no mark of
        // the previous state survives.
        ImageSelectBg.Active = ImageSelected.Active = ImageEquipTower.Active = RightTopIconContainer.Active = false;
        ImageEquipBg.Active = ImageNotConfirmSelect.Active = TargetContainer.Active = false;
        CharmContainer.Alpha = 1;
        var equipped = UserCharm?.EquipedUserTowerGroup != null;
        var showTarget = hasTargetedTower && onEquipTower;
        switch (state)
        {
            // The guard covers both states of the pattern. Equipped charms match here before the
            // plain case below, so the wearer's picture takes the place of the target's.
            case State.Normal or State.NormalWithoutShadow when equipped:
                RightTopIconContainer.Active = true;
                ImageEquipTower.Active = onEquipTower;
                break;
            case State.Normal or State.NormalWithoutShadow:
                TargetContainer.Active = RightTopIconContainer.Active = showTarget;
                break;
            // A worn charm can be neither sold nor picked here, so it is faded, and OnBtnClick
            // refuses it in both states.
            case State.Sell or State.CantEquip when equipped:
                RightTopIconContainer.Active = true;
                ImageEquipTower.Active = onEquipTower;
                CharmContainer.Alpha = 0.3f;
                break;
            case State.Sell:
                RightTopIconContainer.Active = ImageSelectBg.Active = true;
                break;
            // An unworn charm is faded only when its target is shown; with onEquipTower false it
            // keeps full alpha but still refuses clicks.
            case State.CantEquip:
                RightTopIconContainer.Active = true;
                TargetContainer.Active = showTarget;
                if (showTarget)
                    CharmContainer.Alpha = 0.3f;
                break;
        }

        // SellSelected matches no case above, so it keeps the cleared marks and loses its shadow
        // here.
        if (state is State.NormalWithoutShadow or State.SellSelected)
            ImageShadow.Active = false;
        OnUpdateNew();
    }

    /// <summary>
    /// Reads CurrentState, so UpdateState calls it only after storing the new state.
    /// </summary>
    public void OnUpdateNew() => ImageNew.Active = UserCharm is { NewCharm: true } && CurrentState != State.Sell;

    /// <summary>Follows the charm to the tower it now sits on, and draws the present state again.</summary>
    public void Refresh()
    {
        // A charm without an owner needs no new picture, since UpdateState hides the old one.
        if (UserCharm?.EquipedUserTowerGroup is { } owner && owner != _drawnOwner)
            DrawOwner(owner);
        UpdateState(CurrentState);
    }

    public void OnBtnClick()
    {
        if (UserCharm is not { } charm)
            return;
        // Seeing the charm counts even where the state refuses the click, so this comes before the
        // state check.
        if (charm.NewCharm)
        {
            charm.NewCharm = false;
            ImageNew.Active = false;
        }

        if (CurrentState is State.SellSelected or State.CantEquip || (CurrentState == State.Sell && charm.EquipedUserTowerGroup != null))
            return;
        SoundManager.PlayButtonGeneral();
        _cb?.Invoke(this);
    }

    /// <summary>
    /// Draws the group's current tower, or the group's own TowerId when it has none. A null owner
    /// is recorded but leaves the old sprite in place.
    /// </summary>
    private void DrawOwner(UserTowerGroup? owner)
    {
        _drawnOwner = owner;
        if (owner != null)
            ImageEquipTower.Sprite = ViewManager.GetCharmTowerIcon(owner.CurrentUserTower?.TowerId ?? owner.TowerId);
    }

    private void ShowTarget(CharmMainEffect? effect)
    {
        // A null effect gives false, so the flag being true also proves that the effect exists
        // below. ApplyValue is then read as a tower id.
        hasTargetedTower = effect?.ApplyType == MainEffectApplyTypeEnum.Tower;
        if (hasTargetedTower)
            ImageTargetTower.Sprite = ViewManager.GetCharmTowerIcon(effect!.ApplyValue);
    }

    /// <summary>
    /// A kind that has no icon keeps the picture the cell had before.
    /// </summary>
    private void ShowKind(CharmTypeEnum kind)
    {
        if (CharmKinds.FrameIcon(kind) is { } icon)
            ImageCharmType.Sprite = ViewManager.DynamicAtlas.GetSprite(icon);
    }

    /// <summary>
    /// Leaves TargetContainer and RightTopIconContainer alone; both callers set them right
    /// afterwards.
    /// </summary>
    private void HideMarks()
    {
        upgradePill.Active = UpgradeText.Active = ImageShadow.Active = ImageSelectBg.Active = ImageSelected.Active = false;
        ImageEquipTower.Active = ImageEquipBg.Active = ImageNotConfirmSelect.Active = ImageNew.Active = false;
        CharmContainer.Alpha = 1;
    }
}
