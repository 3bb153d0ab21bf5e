namespace KRV.Views;

public partial class HUDView
{
    public Button SkipTutorialButton { get; } = new Button(onClick: null).Hidden();

    public void SetPurchaseAction() { }
    public void OnBtnEventClick() { }
    public void OnUpdateCheatEnemyLevel() { }
    public void AssignStarterBundle() { }
    public void AssignNewStarterPackBundle() { }
    public void AssignHardCodeBundle() { }
    public void AssignPiratePackBundle() { }
    public void AssignCoinPackBundle() { }
    public void AssignFirstTimeOrbBundle() { }
    public void AssignReturnPackBundle() { }
    public void AssignMapBundle() { }
    public void AssignMapStarterBundle() { }
    public void OnUpdateHardCodeBundle() { }
    public void OnUpdateMapBundle() { }
    public void OnUpdateCoinPack() { }
    public void OnUpdateNoAdsContainer() { }
    public void OnMapBundleRemainTimeChanged() { }
    public void OnMythicalEventOnChanged() { }
    public void RefreshOfflineVaultButton() { }
    public void OnBundleButtonClick() { }
    public void OnNewStarterPackBundleButtonClick() { }
    public void OnHardCodeBundleButtonClick() { }
    public void OnFirstTimeOrbBundleButtonClick() { }
    public void OnAdsRewardBundleButtonClick() { }
    public void OnMythicalPackBundleButtonClick() { }
    public void OnReturnPackBundleButtonClick() { }
    public void OnPiratePackBundleButtonClick() { }
    public void OnMapBundleButtonClick() { }
    public void OnMapStarterBundleButtonClick() { }
    public void OnMapBundle2ButtonClick() { }
    public void OnCoinPackButtonClick() { }
    public void OnEventOnChanged() { }
    public void ShowPvpButton() { }
    public void UpdateFBInviteButton() { }
    public void OnDeepLinkGiftChanged() { }
    public void OnEventServiceTimeSyncChanged() { }
    public void StartPeriodicServerTimeCheck() { }
    public void UpdateCountdowns() { }
}
