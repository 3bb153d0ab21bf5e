namespace KRV.Views;

/// <summary>The card and the buttons over a slot while towers are arranged. Taps on the card reach the map.</summary>
public sealed partial class TowerPopover : Widget
{
    private const float PunchScale = 1.2f;
    private const float PunchSeconds = 0.05f;

    public TowerView TowerView { get; private set; } = null!;

    public void AssignTowerView(TowerView towerView)
    {
        TowerView = towerView;
        TowerBuffAnimator.Init();
        TowerBuffElementAnimator.Init();
        FitToSlot();
        EpiphanyEffect.Active = false;
        UpdateRemoveButton(false);
        UpdateCheatButton();
    }

    /// <summary>Lies over the slot as it is when the map is not shaking, whatever shape the window has now.</summary>
    public void FitToSlot()
    {
        var popovers = SC.Resolve<PopoverManager>();
        LocalScale = new Vector2(popovers.MapOverlayScale);
        Position = popovers.ToUIPosition(SC.Resolve<ViewManager>().Layer(UiLayer.Map).ToWorld(TowerView.SlotPosition));
    }

    public void InitTowerIdleAnimator(UserTowerGroup? group)
    {
        card.Active = TowerIdleAnimator.Active = group != null;
        EpiphanyEffect.Active = group is { IsEpiphany: true };
        if (group == null)
            return;
        card.SetRarity(group.Rarity);
        TowerIdleAnimator.Init(group, TowerAnimationType.IdleUI);
    }

    /// <summary>Shows one of the upgrade button, the enhance button and the max label, or none.</summary>
    public void ShowAction(Widget? action)
    {
        UpgradeButton.Active = action == UpgradeButton;
        EnhanceButton.Active = action == EnhanceButton;
        MaxContainer.Active = action == MaxContainer;
    }

    public void UpdateRemoveButton(bool show) => RemoveButton.Active = show;

    public void UpdateCheatButton() => ReduceLevelButton.Active = RemoveButtonCheat.Active =
        KRVApplicationDetails.CurrentDetails.EnableCheat && TowerView.UserTowerGroup != null;

    public void PunchLevel()
    {
        TowerLevelText.KillTweens();
        TowerLevelText.ScaleTo(PunchScale, PunchSeconds).From(1).RealTime()
            .OnComplete(() => TowerLevelText.ScaleTo(1, PunchSeconds).RealTime());
    }

    public void OnUpgradeButtonClick()
    {
        if (!TowerView.OnUpgradeButtonClick())
            UpgradeButton.Get<HoldPressButton>()!.Stop();
    }

    public void OnEnhanceClick() => TowerView.OnEnhanceButtonClick();

    public void OnRemoveButtonClick() => TowerView.OnRemoveButtonClick();

    public void OnReduceLevelButtonClick() => TowerView.OnReduceLevelButtonClcik();
}
